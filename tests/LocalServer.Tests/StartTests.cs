namespace Pelva.LocalServer.Tests;

public class StartTests : ServerTest
{
    [Fact]
    public async Task A_taken_port_is_an_error_only_when_it_was_asked_for()
    {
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
    [InlineData("{photo: portrait, expires: 5}", 4, "needs a price")]
    [InlineData("{if: never, then: Hm}", 4, "\"never\"")]
    [InlineData("choice: [{you: Pay, price: small}]", 4, "free answer")]
    [InlineData("{you: Hi, price: huge}", 4, "\"huge\"")]
    [InlineData("{you: Hi, harts: 5}", 4, "\"harts\"")]
    [InlineData("Fine|Listen: a colon", 5, "quotes")]
    [InlineData("Fine|\"Quoted\" at first only", 5, "quotes")]
    public async Task A_mistake_in_a_story_names_its_file_and_line(string lines, int line, string problem)
    {
        var script = string.Concat(lines.Split('|').Select(text => $"\n    - {text}"));
        FixtureCast.WriteCharacter(Options.ContentFolder, "wz", $"episodes:\n  - lines:\n    - {{id: first, say: Hi}}{script}");

        var error = await Assert.ThrowsAsync<ContentException>(() => LocalGameServer.StartAsync(Options));

        Assert.Contains($"wz.yaml, line {line}:", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
