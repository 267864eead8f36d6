using Pelva.Experimental.Networking;
using Vexa.Core;
using Vexa.Game.State.Controller;

namespace Game.Tests.Support;

/// <summary>Takes the game through the first steps of its start against a <see cref="FakeServer"/>.</summary>
public static class TestServerAccess
{
    public const string Token = "secret-token";
    public const string UserId = "secret-user";
    public const string User = $$"""{"_id":"{{UserId}}","points":40,"genderLike":"Women"}""";

    /// <summary>Installs the game and starts its client against a new listener that knows the player.</summary>
    public static async Task<FakeServer> Connect(Func<AppConfig, AppConfig>? config = null)
    {
        var server = new FakeServer()
            .On("GET", "settings", 200, """{"startRewardPoints":30,"timeNowUTC":"2026-03-14T10:00:00Z"}""")
            .On("GET", "auth/me", 200, User);
        TestGame.Install(server.Url, config: config);
        await Server.InitAsync(Token, server.Url);
        return server;
    }

    /// <summary>Creates the UI shell for an authorised player whose game state has been loaded.</summary>
    public static async Task EnterShell(HeadlessHost host)
    {
        TestGame.CreateShell();
        await Server.AuthMe();
        var state = TestGame.Controller<IGameStateController>();
        state.OnAuthComplete();
        await host.Until(() => state.IsRemoteStateReady);
        await RecordedAnalytics.StartSink();
    }

    /// <summary>A game-state controller on its own, outside the registry.</summary>
    public static GameStateController StartGameState()
    {
        var state = new GameStateController();
        state.Initialize(null!);
        return state;
    }
}
