/*
 * Checks what leaves the game for the attribution service and the social client, and the journal
 * that records such traffic. Attribution events are queued until the manager has been initialised
 * with an AttributionComponent in the scene, and are then sent in their original order. Social
 * events are not queued: they are refused until the client has started. The tests read everything
 * back through RecordedAnalytics, and a table fixes the exact parameters and order of the event
 * builders.
 */
using Desktop.StandIns;
using Pelva.AnalyticsSpace;
using Pelva.Facebook;
using Pelva.Outside;

namespace Game.Tests.Analytics;

public class AttributionTests
{
    [Fact]
    public Task Early_events_wait_for_the_start_and_keep_their_order_and_their_unknown_balance() => Isolated.Run(async host =>
    {
        TestGame.Install();
        AdjustManager.trackEvent(AdjustEvents.Tutorial("u", "loader_first_screen", 1));
        AdjustManager.trackEvent(AdjustEvents.TechGameStarted("u"));
        // Nothing may be sent yet. Both events must still arrive after the start and ahead of
        // "later".
        Assert.Empty(RecordedAnalytics.Attribution);

        host.Show(new SceneObject().With(new AttributionComponent()));
        var record = new FacebookPixel.FacebookPixelData();
        AnalyticsManager.Init(record);
        await host.Frames(3);
        AdjustManager.trackEvent(AdjustEvents.UA("u", "later"));

        Assert.True(record.alreadySetup);
        var sent = RecordedAnalytics.Attribution.Select(entry => entry.Parameters["event_name"]);
        Assert.Equal(["tutorial", "game_started", "later"], sent);
        // The event was built before the start with no known balance, and it goes out with the -1
        // it got then.
        Assert.Equal("-1", RecordedAnalytics.Named("tutorial").Single()["diamonds"]);
    });

    [Fact]
    public Task Without_the_scene_component_nothing_is_sent() => Isolated.Run(async _ =>
    {
        TestGame.Install();
        // Init completes although the scene has no AttributionComponent, yet the event after it is
        // still not sent.
        await AdjustManager.Init(new() { alreadySetup = true });
        AdjustManager.trackEvent(AdjustEvents.TechGameStarted("u"));
        Assert.Empty(RecordedAnalytics.Attribution);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public Task Every_kind_of_event_has_its_parameters_in_order(bool isDevelopment, int tester) => Isolated.Run(_ =>
    {
        // The development flag must be set before the events are built, because the tester
        // parameter is derived from it. The expected strings spell a null value as nothing, as in
        // "photo_id=" for the chat event.
        TestGame.Install(isDevelopment: isDevelopment);
        var common = $"user_id=u diamonds=-1 tester={tester}";
        var device = $"device_id={AdjustEvents.GetDeviceID()} imei=";
        (AttributionEvent Event, string Expected)[] cases =
        [
            (AdjustEvents.TechGameStoped("u"), $"game_stopped event_type=tech user_id=u tester={tester} {device}"),
            (AdjustEvents.ProfileConfig("u", "Ann", 0, "fox", "leo", "f", "undefined", "m"),
                $"config event_type=profile {common} notification=0 avatar=fox zodiac=leo sex=f user_name=Ann "
                + $"user_age=undefined looking_for=m {device} app_version={Vexa.Core.Core.Config.ClientVersion}"),
            (AdjustEvents.Tutorial("u", "s", 4), $"tutorial event_type=tutorial {common} step_name=s step_id=4 {device}"),
            (AdjustEvents.Match("u", "p", "unmatch", "s"), $"unmatch event_type=match {common} profile=p source=s {device}"),
            (AdjustEvents.Chat("u", "n", "p", 1, null, 2, "ph", "e", 3, 4, "st", "url", "so", "c"),
                $"n event_type=chat {common} profile=p current_episode=1 photo_id= price=2 phrase_id=ph emojo_id=e "
                + $"profile_level=3 selected_id=4 state=st picture_url=url source=so {device} content_id=c"),
            (AdjustEvents.ResourcesOld("u", false, 5),
                $"item_spend event_type=resources {common} res_type=diamond res_value=5 res_source= is_real=1 {device}"),
            (AdjustEvents.ItemEarn("u", "g", "t", -5, "sg", "sn"), Item("item_earn", 5)),
            (AdjustEvents.ItemSpend("u", "g", "t", 5, "sg", "sn"), Item("item_spend", -5)),
            (AdjustEvents.ItemSpend("u", "g", "t", -5, "sg", "sn"), Item("item_spend", -5)),
            (AdjustEvents.Window("u", "bank", "opened", "s", "p", 2, "pl"),
                $"bank event_type=window {common} action=opened source=s profile=p {device} current_episode=2 place_id=pl"),
        ];
        // Joining the pairs in the order of the list makes a changed order fail as well as a wrong
        // value.
        Assert.All(cases, each => Assert.Equal(
            "event_name=" + each.Expected, string.Join(' ', each.Event.CallbackParameters.Select(p => $"{p.Key}={p.Value}"))));

        Func<string, AttributionEvent>[] technical =
        [
            AdjustEvents.TechFirstRun, AdjustEvents.TechGamePause, AdjustEvents.TechGameResumed, AdjustEvents.TechGameStarted,
            AdjustEvents.TechGameStoped, AdjustEvents.TechGameInitialized,
        ];
        // Each builder needs a token of its own. If two shared one, the distinct count would fall
        // below the length of the array.
        Assert.Equal(technical.Length, technical.DistinctBy(build => build("u").Token).Count());

        // Callers may pass either sign, and the kind of event decides the one that is sent:
        // earning -5 is reported as 5, while spending 5 and spending -5 both give -5.
        string Item(string name, int value) => $"{name} event_type=resources {common} res_group=g res_type=t res_value={value} "
            + $"res_source_group=sg res_source_name=sn is_real=1 {device}";
    });

    [Fact]
    public Task Social_events_are_refused_until_the_client_has_started_and_a_second_start_only_activates() => Isolated.Run(_ =>
    {
        TestGame.Install();
        List<bool> starts = [];
        FacebookManager.Initialized += starts.Add;

        // The result tells the caller that the event was refused. It is not kept for later either,
        // since "aha_moment" is missing from the record below.
        Assert.False(FacebookManager.LogEvent("aha_moment"));
        FacebookManager.Init();
        FacebookManager.Init();
        Assert.True(FacebookManager.LogEvent(FBEvents.FiftyMessages()));

        // Initialized fires for the first start only, whereas "activate_app" is recorded for both
        // calls to Init.
        Assert.Equal([true], starts);
        Assert.Equal(["activate_app", "activate_app", "UserSent_50msg"], RecordedAnalytics.Social.Select(entry => entry.Name));
    });

    [Fact]
    public Task A_journal_stays_bounded_and_keeps_its_newest_lines() => Isolated.Run(_ =>
    {
        var journal = new Journal("test");
        // Fifty entries of a tenth of the limit come to about five times the limit, so the journal
        // has to discard old text on the way.
        for (var i = 0; i < 50; i++)
            journal.Write<string>($"{i}", [new("filler", new string('x', Journal.SizeLimit / 10))]);

        // The sum covers all files in the journal's folder, and may reach twice the limit but no
        // more.
        Assert.InRange(new FileInfo(journal.FilePath).Directory!.GetFiles().Sum(file => file.Length), 1, 2 * Journal.SizeLimit);
        Assert.Equal("49", RecordedAnalytics.Read(journal)[^1].Name);
    });

    [Fact]
    public Task The_device_id_outlasts_a_run() => Isolated.Run(_ =>
        Assert.Equal(new PhoneStandIn().DeviceId, new PhoneStandIn().DeviceId));
}
