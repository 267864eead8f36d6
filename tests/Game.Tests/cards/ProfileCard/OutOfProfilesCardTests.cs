/*
 * Checks the card shown when no profiles are left: its countdown and the sale of further profiles
 * for crystals. Both tests get the card from Panel, which turns the first card of a fresh stack
 * into the out-of-profiles card, and then follow its events. The server connection is set up first
 * because the countdown runs on the server's clock.
 */
using Pelva;
using Pelva.SwipeableView;

namespace Game.Tests.Cards;

public class OutOfProfilesCardTests
{
    /// <summary>
    /// An end four seconds later, 10:00:03 against 09:59:59, expires four seconds later, after 6
    /// seconds instead of 2. The earliest end is already over, so it expires at once.
    /// </summary>
    [Theory]
    [InlineData("09:59:58", 0)]
    [InlineData("09:59:59", 2)]
    [InlineData("10:00:03", 6)]
    public Task The_wait_ends_two_seconds_late_on_the_server_clock(string end, int ticks) => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        var panel = Panel(host, end);
        var expiries = 0;
        panel.Expired += () => expiries++;

        var start = App.Time.Elapsed;
        await host.Until(() => expiries > 0);
        // The countdown moves in steps of a second and the test may start anywhere within one, so
        // a second less is accepted, but only half a second more: for 2 that is 1 to 2.5.
        Assert.InRange(App.Time.Elapsed - start, ticks - 1, ticks + 0.5);
        // Two further seconds would reveal an expiry that is raised again on later ticks.
        await Wait.Seconds(2);
        Assert.Equal(1, expiries);
    });

    [Fact]
    public Task Profiles_are_sold_for_the_counters_crystals_once_the_server_agrees() => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("POST", "profiles/characters/paid", new FakeReply(400), new FakeReply(201, "{}"));
        var counter = CrystalTemplates.SceneCounter().Get<CrystalController>();
        host.Show(counter.SceneObject);
        counter.CrystalCount = 10;
        var panel = Panel(host, "11:00:00");
        List<string> events = [];
        panel.NotEnoughCrystals += () => events.Add("short");
        panel.PaymentProcessingFinished += () => events.Add($"finished with {counter.CrystalCount}");
        panel.Paid += type => events.Add($"{type}");

        foreach (var button in new[] { "Meet 10 now", "Meet 1 now", "Meet 1 now" })
            await host.Text.Tap(button);
        await host.Until(() => counter.CrystalCount == 0);

        // With 10 crystals the pack at 60 is refused without using up a reply. The first single
        // purchase meets the 400 and leaves the 10 crystals alone. The second meets the 201, and
        // its processing ends before the price is taken, so it also reports 10; then Paid follows
        // and the counter falls to 0.
        Assert.Equal(["short", "finished with 10", "finished with 10", "One"], events);
    });

    /// <summary>
    /// The stack has to be initialised before its first card can be converted. The single-profile
    /// button stays visible because the sale test taps it.
    /// </summary>
    private static OutOfProfilesCardUI Panel(HeadlessHost host, string end)
    {
        host.Show(ProfileCardTemplates.Stack(out var stack));
        stack.Init();
        return ((UISwipeableCardBasic)stack.FirstCard)
            .SetOutOfProfiles(new() { expired = $"2026-03-14T{end}Z", price = 10, totalPrice = 60 }, hideBuyOneButton: false);
    }
}
