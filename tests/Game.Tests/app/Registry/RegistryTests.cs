/*
 * Checks GameController as the registry of controllers and as the listener to the app's lifecycle.
 * Constructing it sets GameController.Instance and registers the built-in controllers, which are
 * then found by interface. Preload goes through the registrations in order. The tests that need a
 * loaded game state first log in against a fake server and wait until the remote state is ready.
 */
using Kelvor;
using Pelva;
using Pelva.Experimental.Networking;
using Vexa;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Game.Tests.AppFrame;

public class RegistryTests
{
    [Fact]
    public Task A_controller_is_found_only_under_its_interface_and_cannot_be_replaced() => Isolated.Run(_ =>
    {
        TestGame.Install();
        Assert.Null(GameController.Instance);
        using var registry = new GameController();
        var state = GameController.Instance!.GetController<IGameStateController>();

        // The second registration under a taken interface throws and leaves the first controller
        // in place.
        Assert.Throws<ArgumentException>(() => registry.RegisterController(typeof(IGameStateController), new object()));
        Assert.Same(state, registry.GetController<IGameStateController>());
        // The lookup goes by the registered key, so asking for the concrete class fails although a
        // controller is there.
        var failure = Assert.Throws<ApplicationException>(registry.GetController<GameStateController>);
        Assert.Equal("Requested controller not exist!", failure.Message);
    });

    [Fact]
    public Task Preloading_keeps_the_order_of_registration_and_stops_at_a_failure() => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("GET", "game-state", 200, """{"userId":"secret-user","state":"{}"}""");
        var registry = new GameController();
        var state = registry.GetController<IGameStateController>();
        await Server.AuthMe();
        state.OnAuthComplete();
        // The state controller belongs to the registry from the start, so its remote state is
        // brought in before Preload goes through the registrations.
        await host.Until(() => state.IsRemoteStateReady);
        List<int> order = [];
        // The interfaces serve only as four distinct keys; what they mean plays no part.
        registry.RegisterController(typeof(IFormattable), new Preloader(() => order.Add(1)));
        registry.RegisterController(typeof(ICloneable), new Preloader(() => order.Add(2)));
        registry.RegisterController(typeof(IComparable), new Preloader(() => throw new InvalidDataException()));
        registry.RegisterController(typeof(IConvertible), new Preloader(() => order.Add(3)));

        Assert.Throws<InvalidDataException>(registry.Preload);
        // The third preloader throws, the exception reaches the caller and the fourth never runs.
        Assert.Equal([1, 2], order);
    });

    [Fact]
    public Task Pause_focus_and_quit_are_tracked_and_quitting_saves_the_document_and_the_log() => Isolated.Run(async host =>
    {
        // The replies have to be in place before the login below, which asks for settings, player
        // and game state in turn.
        using var server = new FakeServer()
            .On("GET", "settings", 200, "{}")
            .On("GET", "auth/me", 200, """{"_id":"player"}""")
            .On("GET", "game-state", 200)
            .On("POST", "game-state", 201);
        TestGame.Install(server.Url);
        TxtLogWriter.Init();
        var state = new GameController().GetController<IGameStateController>();
        await Server.InitAsync("token", server.Url);
        await Server.AuthMe();
        state.OnAuthComplete();
        await host.Until(() => state.IsRemoteStateReady);

        // Four signals arrive, with pause and focus interleaved as on a phone, but they may
        // produce only one pause and one resume event.
        App.Lifecycle.SetPaused(true);
        App.Lifecycle.SetFocus(false);
        App.Lifecycle.SetPaused(false);
        App.Lifecycle.SetFocus(true);
        await host.Quit();

        // Quitting has to send the game state; this waits until the server has received the
        // document.
        await server.Received("POST", "game-state");
        var tokens = OutsideServices.Current.Accounts.EventTokens;
        string[] events = [tokens["game_paused"], tokens["game_resumed"], tokens["game_stopped"]];
        Assert.Equal(events, QueuedEvents(host.Log.Select(line => line.Message)));
        // The file holds the pause and resume events but not the stop event, which shows up only
        // in the host's log.
        Assert.Equal(events[..2], QueuedEvents(File.ReadAllLines(TxtLogWriter.FilePath)));
    });

    // The attribution client has not been started, so the sink logs each event as it queues it.
    private static IEnumerable<string> QueuedEvents(IEnumerable<string> lines) =>
        lines.SelectMany(line => line.Split("Adjust Filled Events save:").Skip(1));

    /// <summary>
    /// Runs the given action as its preload step, so that a test can record the order or throw.
    /// </summary>
    private sealed class Preloader(Action preload) : AbstractController
    {
        public override void Preload() => preload();
    }
}
