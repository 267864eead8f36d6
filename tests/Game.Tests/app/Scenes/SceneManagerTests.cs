/*
 * Checks how SceneManager opens and closes a scene that has a controller and arguments. Register
 * binds a Lobby controller to the loader scene, and Open loads it and waits for its OnAwake. Lobby
 * exposes that start and its OnClose as TaskCompletionSource objects, so a test can hold either
 * step open, finish it or make it fail. Results show in the returned tasks, the scene events and
 * the host's log.
 */
using SceneManagement;

namespace Game.Tests.Scenes;

public class SceneManagerTests
{
    [Fact]
    public Task A_scene_gets_its_arguments_is_waited_for_and_shuts_down_before_it_unloads() => Isolated.Run(async host =>
    {
        var controller = Register();
        List<string> events = [];
        SceneManager.SceneOpened += type => events.Add($"opened {type}");
        SceneManager.SceneClosed += type => events.Add($"closed {type}");
        var args = new LobbyArgs();

        // Not awaited, since it cannot finish before Awake is completed below.
        var opening = Open(args);
        // While one opening is pending, a second one for the same controller is refused.
        await Assert.ThrowsAsync<ArgumentException>(() => Open());
        await host.Frames(5);
        // The arguments are there before OnAwake has finished, so a controller can use them during
        // its start.
        Assert.Same(args, controller.Args);
        Assert.False(opening.IsCompleted);
        controller.Awake.SetResult();
        await opening;
        // Once the scene is open the manager no longer holds the arguments, so they cannot leak
        // into a later opening.
        Assert.True(SceneManager.GetArgs<Lobby, LobbyArgs>().IsNull);

        var closing = SceneManager.CloseSceneAsync<Lobby, LobbyArgs>();
        await host.Frames(5);
        // The scene stays loaded for as long as OnClose is running.
        Assert.NotNull(SceneManager.GetSceneByType(SceneType.LoaderScene));
        controller.Closed.SetResult();
        await closing;
        Assert.Null(SceneManager.GetSceneByType(SceneType.LoaderScene));
        Assert.Equal(["opened LoaderScene", "closed LoaderScene"], events);
        Assert.Equal(SceneType.Undefined, SceneManager.GetSceneTypeByIndex(5));
    });

    [Fact]
    public Task A_failed_start_fails_the_opening_and_a_failed_close_only_warns() => Isolated.Run(async host =>
    {
        var controller = Register();
        controller.Awake.SetException(new IOException("no start"));
        controller.Closed.SetException(new IOException("no end"));

        await Assert.ThrowsAsync<InvalidOperationException>(() => Open());
        // The original exception goes to the host as a fault, while the caller of Open gets an
        // InvalidOperationException.
        Assert.Equal("no start", Assert.Single(host.TakeFaults()).Message);
        Assert.True(controller.Args.IsNull);

        await SceneManager.CloseSceneAsync<Lobby, LobbyArgs>();
        Assert.Contains(host.Log, line => line.Message.Contains("CloseSceneAsync Exception: no end"));

        // With its controller destroyed, closing must still end without an error and leave no
        // loader scene behind.
        controller.DestroyNow();
        await SceneManager.CloseSceneAsync<Lobby, LobbyArgs>();
        Assert.Null(SceneManager.GetSceneByType(SceneType.LoaderScene));
    });

    [Fact]
    public Task An_opening_that_loads_nothing_does_not_block_the_next() => Isolated.Run(async _ =>
    {
        // Unmarked has no SceneController attribute, so there is no scene type to find and both
        // calls throw.
        await Assert.ThrowsAsync<NullReferenceException>(() => SceneManager.OpenSceneWithArgsAsync<Unmarked, LobbyArgs>());
        await Assert.ThrowsAsync<NullReferenceException>(SceneManager.CloseSceneAsync<Unmarked, LobbyArgs>);
        // No scene is registered yet, so this loads nothing and returns instead of waiting for a
        // controller. The next opening must not be taken for a duplicate.
        await Open();

        var controller = Register();
        controller.Awake.SetResult();
        await Open();
        Assert.True(controller.IsInitialized);
    });

    private static Task Open(LobbyArgs? args = null) =>
        SceneManager.OpenSceneWithArgsAsync<Lobby, LobbyArgs>(args, SceneLoadMode.Additive, waitInitialized: true);

    /// <summary>
    /// Call this before Open. The scene is built around this one instance, so the test holds the
    /// very controller that gets loaded.
    /// </summary>
    private static Lobby Register()
    {
        var controller = new Lobby();
        App.Scenes.Register((int)SceneType.LoaderScene, "Lobby", () => [new SceneObject().With(controller)]);
        return controller;
    }

    private sealed class LobbyArgs : SceneArgs;

    [SceneController(SceneType.LoaderScene)]
    private sealed class Lobby : SceneController<Lobby, LobbyArgs>
    {
        /// <summary>
        /// Completed by the test; until then OnAwake is pending and the opening waits.
        /// </summary>
        public TaskCompletionSource Awake { get; } = new();
        public TaskCompletionSource Closed { get; } = new();

        public override Task OnClose() => Closed.Task;

        protected override Task OnAwake() => Awake.Task;
    }

    private sealed class Unmarked : SceneController<Unmarked, LobbyArgs>
    {
        protected override Task OnAwake() => Task.CompletedTask;
    }
}
