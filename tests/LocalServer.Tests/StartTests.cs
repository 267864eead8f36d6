/*
 * Checks what stops the server from starting and what the content check merely reports. The story
 * tests write a character "wz" from a few script lines, parted by "|", and then expect an error or
 * a finding that names the file and the line. WriteStory fixes where those lines land, so the
 * expected numbers depend on its layout.
 */
namespace Pelva.LocalServer.Tests;

public class StartTests : ServerTest
{
    [Fact]
    public async Task A_taken_port_is_an_error_only_when_it_was_asked_for()
    {
        // A null port lets each server find a free one, so two can run side by side. Asking for
        // the first one's port by number must fail.
        await using var first = await LocalGameServer.StartAsync(Options with { Port = null });
        await using var second = await LocalGameServer.StartAsync(Options with { Port = null });

        Assert.NotEqual(first.Address, second.Address);
        var taken = new Uri(first.Address).Port;
        await Assert.ThrowsAsync<IOException>(() => LocalGameServer.StartAsync(Options with { Port = taken }));
    }

    [Theory]
    [InlineData("goto: nowhere", 4, "\"nowhere\"")]
    [InlineData("goto: first", 4, "not further down")]
    [InlineData("goto: end|{id: lost, say: Lost}|{id: end, say: End}", 5, "Nothing leads to \"lost\"")]
    [InlineData("{id: first, say: Again}", 4, "used twice")]
    [InlineData("photo: absent", 4, "media/wz-absent.jpg")]
    [InlineData("{voice: absent, price: small}", 4, "media/wz-absent.ogg")]
    [InlineData("{photo: portrait, expires: 5}", 4, "needs a price")]
    [InlineData("{if: never, then: Hm}", 4, "\"never\"")]
    [InlineData("choice: [{you: Pay, price: small}]", 4, "free answer")]
    [InlineData("{you: Hi, price: huge}", 4, "\"huge\"")]
    [InlineData("{you: Hi, harts: 5}", 4, "\"harts\"")]
    [InlineData("Fine|Listen: a colon", 5, "quotes")]
    [InlineData("Fine|\"Quoted\" at first only", 5, "quotes")]
    public async Task A_mistake_in_a_story_names_its_file_and_line(string lines, int line, string problem)
    {
        WriteStory(lines);

        var error = await Assert.ThrowsAsync<ContentException>(() => LocalGameServer.StartAsync(Options));

        Assert.Contains($"wz.yaml, line {line}:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Theory]
    [InlineData("choice: [{you: Yes, remember: met}, {you: No}]|-|{if: met, then: Again}|choice: [{you: C}, {you: D}]", "")]
    [InlineData("choice: [{you: Yes, remember: met}, {you: No}]", "line 4: \"met\" is remembered, but no if")]
    [InlineData("{you: Yes, remember: met}|{if: met, then: Again}", "line 2: This episode offers no choice")]
    [InlineData("choice: [{you: Yes, remember: met}, {you: No}]|-|{if: met, then: Again}", "line 5: This episode offers no choice")]
    public async Task What_a_story_should_not_ship_with_is_found_with_its_file_and_line_and_does_not_stop_a_start(
        string lines, string finding)
    {
        WriteStory(lines);

        // The other fixture characters have stories without choices, so only findings about "wz"
        // are kept.
        var findings = LocalGameServer.CheckContent(Options.ContentFolder).Where(found => found.Contains("wz.yaml")).ToList();

        if (finding == "")
            Assert.Empty(findings);
        else
            Assert.Contains($"wz.yaml, {finding}", Assert.Single(findings));
        // The test passes only if this start does not throw, whatever was found above.
        await using var server = await LocalGameServer.StartAsync(Options);
    }

    /// <summary>Writes a story whose first episode begins with an answer to "first"; "-" begins the next episode.</summary>
    private void WriteStory(string lines)
    {
        var script = string.Concat(lines.Split('|').Select(text => text == "-" ? "\n  - lines:" : $"\n    - {text}"));
        FixtureCast.WriteCharacter(Options.ContentFolder, "wz", $"episodes:\n  - lines:\n    - {{id: first, say: Hi}}{script}");
    }
}
