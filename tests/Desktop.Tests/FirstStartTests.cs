using System.Text.Json.Nodes;

namespace Desktop.Tests;

/// <summary>
/// The real program, played from an empty data folder with a real pointer and keyboard. It knows how far it is from the
/// screen's pixels and from the analytics journal. A window that is still opening ignores taps, so they are repeated, and
/// the places are chosen so that one tap too many does no harm on the next screen.
/// </summary>
public sealed class FirstStartTests : IDisposable
{
    private const int SwipesToAMatch = 5;

    private static readonly (int X, int Y)
        Agree = (100, 848), Skip = (465, 50), FirstOption = (100, 350), Confirm = (100, 900), Collect = (186, 690),
        Claim = (160, 895), WatchAd = (282, 895), CloseCalendar = (490, 55), Like = (370, 790), ChatNow = (100, 854),
        LastAnswer = (200, 915), RelationBar = (85, 112);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_new_player_registers_finds_a_match_and_answers_in_the_chat()
    {
        using var display = await VirtualDisplay.Start("540x960");
        using var game = new ChildProcess(
            [display.Setting, .. ChildProcess.Built("Desktop"), "--data-dir", _data.Path, "--port", "0", "--size", "540x960"]);
        var window = await display.WindowTitled("Pelva");
        await display.Do($"windowmove {window} 0 0 windowfocus --sync {window}");

        await Eventually.True(() => IsRose(Agree));
        await Eventually.After(() => Tap(Agree), () => !IsRose(Agree));
        await Eventually.After(SkipTheIntroAndTypeAName, () => IsRose(Confirm));

        // The knob moves along the wizard's track by a seventh with each stage.
        foreach (var x in new[] { 100, 150, 205, 260, 305, 350 })
            await Eventually.After(AnswerAStage, () => IsBright((x, 101)) || IsRose(Collect), $"the track to fill to {x}");
        await Eventually.After(() => IsRose(Collect) ? Tap(Collect) : AnswerAStage(), () => Events("first_run") > 0);

        // Tapped only once, since a second tap would open the store. The buttons appear when the calendar has opened.
        await Eventually.True(() => IsRose(Claim) && IsBright(WatchAd));
        await Tap(CloseCalendar);
        await Eventually.True(() => Events("match_show") > 0);

        await Eventually.After(() => Tap(Like), () => Events("choose_yes") >= SwipesToAMatch);
        await Eventually.After(() => Tap(ChatNow), () => Events("chat_start") > 0);
        await Eventually.After(() => Tap(LastAnswer), () => Events("message_sent") > 0);
        await Eventually.True(() => IsBright(RelationBar));

        game.Signal("TERM");
        Assert.Equal(0, await game.ExitCode());
        Assert.Empty(game.Errors);

        async Task SkipTheIntroAndTypeAName()
        {
            await Tap(Skip, FirstOption);
            await display.Do("type Sam");
        }

        Task AnswerAStage() => IsRose(Confirm) ? Tap(Confirm) : Tap(FirstOption, Confirm);

        Task Tap(params (int X, int Y)[] places) =>
            display.Do(string.Join(' ', places.Select(place => $"mousemove {place.X} {place.Y} click 1")));

        bool IsRose((int X, int Y) place) => ColorAt(place) is { R: > 0xB0, G: < 0x50, B: > 0x50 and < 0x80 };

        bool IsBright((int X, int Y) place) => ColorAt(place).R > 0xF0;

        System.Drawing.Color ColorAt((int X, int Y) place) => System.Drawing.Color.FromArgb(display.ColorAt(place.X, place.Y));
    }

    private int Events(string name)
    {
        var journal = _data["StandIns/attribution.jsonl"];

        // What follows the last line break may be half written.
        var lines = File.Exists(journal) ? File.ReadAllText(journal).Split('\n')[..^1] : [];
        return lines.Select(line => JsonNode.Parse(line)!["parameters"]!)
            .Count(values => (string?)(values["step_name"] ?? values["event_name"]) == name);
    }
}
