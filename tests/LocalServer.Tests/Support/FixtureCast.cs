/*
 * Writes the small content folder that the tests run the server on. Write creates the whole cast
 * with its media and one compensation, and WriteCharacter creates or overwrites a single
 * character, which tests also use to add a broken story or shorten an existing one.
 */
namespace Pelva.LocalServer.Tests;

/// <summary>Twelve women, "wa" to "wl", and two men. "wa" has the story below; "wl" and "mb" like the player first.</summary>
internal static class FixtureCast
{
    public const string OneLine = "episodes: [lines: [Hello]]";

    /// <summary>
    /// Tests rely on the order and the numbers here: message 2 is the small photo, 3 the expiring
    /// one and 4 the voice clip. The paid answer jumps to "bye" and so skips the line meant for the
    /// free branch.
    /// </summary>
    private const string Story = """
        episodes:
          - away: 5
            lines:
              - say: Hello $name
                react: [😀, 😍 small]
              - photo: picture
              - {photo: picture, price: small, hearts: 30}
              - {photo: picture, price: medium, expires: 10}
              - {voice: clip, price: small, hearts: 7}
              - choice:
                  - {you: Free, hearts: 5, then: Free branch}
                  - {you: Paid, price: medium, hearts: 95, remember: paid, then: [Paid branch, goto: bye]}
              - Only after the free branch
              - {id: bye, say: Bye}
          - lines:
              - {if: paid, then: You paid, else: You did not pay}
              - {you: Last word, hearts: 99}
        """;

    public static IEnumerable<string> Women => "abcdefghijkl".Select(letter => $"w{letter}");

    public static void Write(string folder)
    {
        foreach (var id in Women.Concat(["ma", "mb"]))
            WriteCharacter(folder, id, id == "wa" ? Story : $"admirer: {id is "wl" or "mb"}\n{OneLine}");
        // Must come after the loop, because WriteCharacter creates the media folder.
        File.WriteAllText(Path.Combine(folder, "media", "wa-picture.jpg"), "picture");
        File.WriteAllText(Path.Combine(folder, "media", "wa-clip.ogg"), "clip");
        File.WriteAllText(Path.Combine(folder, "compensations.yaml"), "- {id: sorry, crystals: 40, message: Sorry}");
    }

    /// <summary>The rest starts on line 1, so that a test can count its lines.</summary>
    public static void WriteCharacter(string folder, string id, string rest)
    {
        var cast = Directory.CreateDirectory(Path.Combine(folder, "cast")).FullName;
        var media = Directory.CreateDirectory(Path.Combine(folder, "media")).FullName;
        File.WriteAllText(Path.Combine(media, $"{id}-portrait.jpg"), "portrait");
        // The first letter of the id sets the gender: "w" gives a woman, any other letter a man.
        File.WriteAllText(Path.Combine(cast, $"{id}.yaml"), $"""
            {rest}
            name: {id}
            age: 30
            gender: {(id[0] == 'w' ? "woman" : "man")}
            zodiac: leo
            tagline: Short
            about: Long
            likes: [🌇 Roofs]
            dislikes: [🚪 Doors]
            """);
    }
}
