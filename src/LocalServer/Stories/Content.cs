using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Stories.Loading;

namespace Pelva.LocalServer.Stories;

/// <summary>The content folder, read and checked once at start. docs/stories.md describes it.</summary>
/// <param name="Cast">The characters in deck order.</param>
/// <param name="Compensations">The gifts that every player may claim.</param>
/// <param name="Files">The media files and pages, by the path under which they are served.</param>
/// <param name="Findings">What the stories should not ship with but can be played with, each with its file and line.</param>
internal sealed record Content(
    IReadOnlyList<Character> Cast, IReadOnlyList<Compensation> Compensations, IReadOnlyDictionary<string, string> Files,
    IReadOnlyList<string> Findings)
{
    public Character? FindCharacter(string? id) => Cast.FirstOrDefault(character => character.Id == id);

    public static Content Load(string folder)
    {
        var media = FilesIn("media", "*").ToDictionary(file => Path.GetFileName(file));
        var mediaNames = media.Keys.ToHashSet();
        List<string> findings = [];
        var cast = FilesIn("cast", "*.yaml").Select(file => CharacterReader.Read(file, mediaNames, findings))
            .OrderBy(character => character.DeckOrder).ToList();
        if (cast.Count == 0)
            throw new ContentException($"There are no stories in {Path.Combine(folder, "cast")}.");

        var files = media.ToDictionary(entry => $"/media/{entry.Key}", entry => entry.Value);
        foreach (var page in FilesIn("pages", "*.html"))
            files.Add($"/{Path.GetFileNameWithoutExtension(page)}", page);
        return new Content(cast, ReadCompensations(Path.Combine(folder, "compensations.yaml")), files, findings);

        IEnumerable<string> FilesIn(string name, string pattern) =>
            Path.GetFullPath(Path.Combine(folder, name)) is var path && Directory.Exists(path)
                ? Directory.EnumerateFiles(path, pattern).Order(StringComparer.Ordinal)
                : [];
    }

    private static List<Compensation> ReadCompensations(string file) => !File.Exists(file) ? [] :
    [
        .. Node.Load(file).Items.Select(gift => gift.Allowing("id", "crystals", "message")).Select(gift =>
            new Compensation(gift["id"].Text, gift["crystals"].Number(1, 100_000), gift["message"].Text)),
    ];
}
