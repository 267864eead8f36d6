namespace Pelva.LocalServer.Stories.Loading;

/// <summary>Reads and checks one character's file.</summary>
internal static class CharacterReader
{
    private const int DefaultDeckOrder = 100, DefaultAwayMinutes = 3;

    /// <summary>Reads the file, or stops at its first mistake.</summary>
    /// <param name="file">The file.</param>
    /// <param name="media">The names of the media files.</param>
    /// <param name="findings">Where the problems that the story can be played with are added, each with its line.</param>
    public static Character Read(string file, IReadOnlySet<string> media, List<string> findings)
    {
        var id = Path.GetFileNameWithoutExtension(file);
        // "new" would be taken for the address of the card list.
        if (id == "new" || !id.All(char.IsAsciiLetterLower))
            throw new ContentException($"{file}: a story's file is named after its character, in the letters a to z.");

        var root = Node.Load(file).Allowing(
            "name", "age", "gender", "zodiac", "tagline", "about", "likes", "dislikes", "deck", "admirer", "episodes");
        var lines = new LineReader(id, media);
        var memories = new Memories();
        var character = new Character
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
            Episodes = [.. root["episodes"].Items.Select(episode => ReadEpisode(episode, lines, memories, findings))],
        };
        findings.AddRange(memories.Unasked());
        return character;
    }

    private static Badge ReadBadge(Node node) => node.Text.Split(' ', 2) is [var emoji, var words] && !emoji.All(char.IsAscii)
        ? new Badge(emoji, words)
        : throw node.Error("An emoji, a space and a few words are expected here.");

    private static Episode ReadEpisode(Node node, LineReader lines, Memories memories, List<string> findings)
    {
        var away = node.Allowing("away", "lines").Optional("away")?.Number(1, 24 * 60) ?? DefaultAwayMinutes;
        var steps = new ScriptReader(lines, memories).Read(node["lines"]);
        // A lone answer only breaks up a speech; a sitting in which the player decides nothing is a story read aloud.
        if (!steps.OfType<Choice>().Any(choice => choice.Answers.Count > 1))
            findings.Add(node.Finding("This episode offers no choice between two answers or more."));
        return new Episode(steps, TimeSpan.FromMinutes(away));
    }
}
