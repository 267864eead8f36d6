using Desktop.StandIns;
using Pelva;
using Pelva.FirebaseServices;
using Pelva.Outside;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Game.Tests.Analytics;

public class AppAnalyticsTests
{
    [Fact]
    public Task The_start_hands_over_the_user_id_and_lets_events_and_crashes_through() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var gameState = new GameController().GetController<IGameStateController>();
        gameState.SetUserId("player-7");
        // Logged before the start and missing from the expected list below: an early event is
        // dropped, not queued.
        FirebaseAnalytics.LogEvent(FirebaseAnalyticsEvents.FiftyMessages());

        await Start();
        FirebaseAnalytics.LogEvent(FirebaseAnalyticsEvents.FirstCharacterMatch());
        Log.Exception(new TimeoutException());
        host.TakeFaults();

        Assert.Equal(["Analytics Enabled", "level_start"], RecordedAnalytics.Application.Select(entry => entry.Name));
        Assert.Equal("matched", RecordedAnalytics.Application[1].Parameters["level_name"]);
        Assert.Equal("player-7", ((AppAnalyticsStandIn)OutsideServices.Current.AppAnalytics).UserId);
        // The crash is read back from the reporter's journal. It carries the user id set before
        // the start, while the log must not contain that id.
        var crash = RecordedAnalytics.Read(((CrashReporterStandIn)OutsideServices.Current.CrashReporter).Journal).Single();
        Assert.Equal(("TimeoutException", "player-7"), (crash.Name, crash.Parameters["user_id"]));
        Assert.DoesNotContain(host.Log, line => line.Message.Contains("player-7"));
    });

    [Fact]
    public Task Without_its_dependencies_the_service_hears_only_that() => Isolated.Run(async _ =>
    {
        var client = new UnavailableAnalytics();
        TestGame.Install(services: standIns => standIns with { AppAnalytics = client });
        await Start();
        FirebaseAnalytics.LogEvent(FirebaseAnalyticsEvents.FiftyMessages());
        // The client notes each call it receives, so a single entry shows that neither the
        // collection switch, nor the user id, nor the later event got through.
        Assert.Equal(["Analytics Disabled"], client);
    });

    private static Task Start() => new SceneObject().Add(new FirebaseManager()).Init();

    /// <summary>
    /// The client is itself the list of what it was told, which lets the test compare it directly
    /// with the expected names. Reporting its dependencies as unavailable is what sends the manager
    /// down the disabled path.
    /// </summary>
    private sealed class UnavailableAnalytics : List<string>, IAppAnalyticsClient
    {
        public object DefaultApp => this;

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        public void SetCollectionEnabled(bool isEnabled) => Add("collection");

        public void SetUserId(string? userId) => Add("user");

        public void LogEvent(string name, params AnalyticsParameter[] parameters) => Add(name);
    }
}
