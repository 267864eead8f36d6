/*
 * Turns single YAML nodes of one character's story into Line records, and stops with a located
 * error when keys, price or media file do not fit. ScriptReader calls ReadSpeech for what the
 * character sends and ReadAnswer for what the player can pick, while CharacterReader uses
 * MediaFile for the portrait. An instance belongs to one character, whose id starts the line ids
 * and media file names it makes.
 */
using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Stories.Loading;

/// <summary>Reads single lines of one character's story: texts, photos, voice messages and the player's answers.</summary>
internal sealed class LineReader(string character, IReadOnlySet<string> media)
{
    private const int DefaultHearts = 10, MaxHearts = 99;

    public Line ReadSpeech(Node node)
    {
        // A bare text has no keys, so it gets no reactions and its id comes from its line number.
        if (node.IsText)
            return new Line(IdOf(node), LineKind.Text, node.Text);

        var line = ReadContent(node);
        return line with { Reactions = [.. node.Optional("react")?.Items.Select(ReadReaction) ?? []] };
    }

    public Line ReadAnswer(Node node) =>
        new(IdOf(node), LineKind.Text, node["you"].Text) { Tier = TierOf(node), Hearts = HeartsOf(node) };

    public string MediaFile(Node at, string name, string extension) =>
        $"{character}-{name}{extension}" is var file && media.Contains(file) ? file : throw at.Error($"media/{file} is missing.");

    private Line ReadContent(Node node)
    {
        // The first key found settles the kind, and Allowing then refuses the keys of the other
        // kinds, so say and photo cannot share a node.
        if (node.Optional("say") is { } text)
            return new Line(IdOf(node.Allowing("say", "id", "react")), LineKind.Text, text.Text);
        if (node.Optional("photo") is { } photo)
            return ReadMedia(node.Allowing("photo", "id", "react", "price", "hearts", "expires"), LineKind.Image, photo, ".jpg");
        if (node.Optional("voice") is { } voice)
            return ReadMedia(node.Allowing("voice", "id", "react", "price", "hearts"), LineKind.Sound, voice, ".ogg");
        throw node.Error($"A text or one of say, photo, voice, you, choice, if and goto is expected here. {Node.QuotingHint}");
    }

    private Line ReadMedia(Node node, LineKind kind, Node name, string extension)
    {
        var line = new Line(IdOf(node), kind, MediaFile(name, name.Text, extension)) { Tier = TierOf(node) };
        var expires = node.Optional("expires");
        // Free media keeps zero hearts and never expires; setting either key without a price is an
        // error, so that it is not silently dropped.
        if (line.Tier == PriceTier.Free)
            return (expires ?? node.Optional("hearts")) is { } stray ? throw stray.Error("This needs a price.") : line;

        return line with
        {
            Hearts = HeartsOf(node),
            ExpiresAfter = expires is null ? null : TimeSpan.FromMinutes(expires.Number(1, 7 * 24 * 60)),
        };
    }

    private static Reaction ReadReaction(Node node) => node.Text.Split(' ') switch
    {
        [var emoji] => new Reaction(emoji, PriceTier.Free),
        [var emoji, var tier] => new Reaction(emoji, node.OneOf<PriceTier>(tier)),
        _ => throw node.Error("An emoji is expected here, with or without a price after it."),
    };

    private static PriceTier TierOf(Node node) => node.Optional("price")?.OneOf<PriceTier>() ?? PriceTier.Free;

    private static int HeartsOf(Node node) => node.Optional("hearts")?.Number(0, MaxHearts) ?? DefaultHearts;

    private string IdOf(Node node) => $"{character}-{node.Optional("id")?.Text ?? $"line-{node.LineNumber}"}";
}
