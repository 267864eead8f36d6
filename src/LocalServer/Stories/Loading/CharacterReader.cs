namespace Pelva.LocalServer.Stories.Loading;

/// <summary>Reads and checks one character's file.</summary>
internal static class CharacterReader
{
    private const int DefaultDeckOrder = 100, DefaultAwayMinutes = 3;

    public static Character Read(string file, IReadOnlySet<string> media)
    {
        var id = Path.GetFileNameWithoutExtension(file);
        // "new" would be taken for the address of the card list.
        if (id == "new" || !id.All(char.IsAsciiLetterLower))
            throw new ContentException($"{file}: a story's file is named after its character, in the letters a to z.");

        var root = Node.Load(file).Allowing(
            "name", "age", "gender", "zodiac", "tagline", "about", "likes", "dislikes", "deck", "admirer", "episodes");
        var lines = new LineReader(id, media);
        var memories = new HashSet<string>();
        return new Character
        {
            Id = id,
            Name = root["name"].Text,
            Age = root["age"].Number(18, 120),
            Gender = root["gender"].OneOf<Gender>(),
            Zodiac = root["zodiac"].OneOf<Zodiac>(),
            Tagline = root["tagline"].Text,
            About = root["about"].Text,
            Portrait = lines.MediaFile(root, "portrait", ".jpg"),
            Likes = [.. root["likes"].Items.Select(ReadBadge)],
            Dislikes = [.. root["dislikes"].Items.Select(ReadBadge)],
            DeckOrder = root.Optional("deck")?.Number(1, 1000) ?? DefaultDeckOrder,
            LikesFirst = root.Optional("admirer")?.Flag ?? false,
            Episodes = [.. root["episodes"].Items.Select(episode => ReadEpisode(episode, lines, memories))],
        };
    }

    private static Badge ReadBadge(Node node) => node.Text.Split(' ', 2) is [var emoji, var words] && !emoji.All(char.IsAscii)
        ? new Badge(emoji, words)
        : throw node.Error("An emoji, a space and a few words are expected here.");

    private static Episode ReadEpisode(Node node, LineReader lines, HashSet<string> memories)
    {
        var away = node.Allowing("away", "lines").Optional("away")?.Number(1, 24 * 60) ?? DefaultAwayMinutes;
        return new Episode(new ScriptReader(lines, memories).Read(node["lines"]), TimeSpan.FromMinutes(away));
    }
}
