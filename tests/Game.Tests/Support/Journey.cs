using Microsoft.Extensions.Time.Testing;
using Pelva;
using Vexa.Game.State.Model;
using Vexa.Offers.View;
using Vexa.RateUs.View;

namespace Game.Tests.Support;

/// <summary>
/// A data folder, a clock and the real local server, on which the game is started as often as a test likes.
/// <code>
/// public Task One_run() => Journey.Run(async player => await player.Tap("Store"));
///
/// await using var journey = await Journey.Begin(new() { LikedGender = "Men" });
/// await journey.Play(async player => ...);
/// journey.Clock.Advance(TimeSpan.FromDays(1));
/// await journey.Play(async player => ...);
/// </code>
/// A script runs in a fresh copy of the game (see <see cref="Isolated"/>), so what it assigns to a captured variable stays
/// there. To carry a value from one run to the next, capture a list or a <c>StrongBox</c>.
/// </summary>
public sealed class Journey : IAsyncDisposable
{
    private readonly JourneySetup _setup;
    private readonly TempFolder _folder = new();
    private bool _hasRun;

    private Journey(JourneySetup setup)
    {
        _setup = setup;
        Server = new JourneyServer(_folder["Server"], Clock, setup.ContentFolder);
    }

    /// <summary>Shared by the game and the server.</summary>
    public FakeTimeProvider Clock { get; } = new HeadlessOptions().Clock;

    public JourneyServer Server { get; }
    public string DataFolder => _folder.Path;

    /// <summary>The ready-registered player's account, for arranging and checking things outside a run.</summary>
    public ServerAccount Account => Server.Account("the-token-of-the-registered-player-1");

    public static async Task<Journey> Begin(JourneySetup? setup = null)
    {
        var journey = new Journey(setup ??= new());
        await journey.Server.Start();
        if (setup.IsRegistered)
            journey.Account.Register(setup.LikedGender);
        if (setup is { IsRegistered: true, HasClaimedBonus: true })
            journey.Account.ClaimBonus();
        return journey;
    }

    /// <summary>A journey of one run: a registered player's begins in the main scene, a new player's at the launch.</summary>
    public static async Task Run(Func<Player, Task> script, JourneySetup? setup = null)
    {
        await using var journey = await Begin(setup);
        await (journey._setup.IsRegistered ? journey.Play(script) : journey.Launch(script));
    }

    /// <summary>Starts the game, waits for the main scene, runs the script and quits.</summary>
    public Task Play(Func<Player, Task> script) => Launch(async player =>
    {
        await (_setup.HasClaimedBonus ? player.ReachDeck() : player.ReachMainScene());
        await script(player);
    });

    /// <summary>Runs the script from the moment the boot scene has loaded, and quits.</summary>
    /// <param name="serverUrl">Another server than the journey's, such as a <see cref="FakeServer"/>.</param>
    public Task Launch(Func<Player, Task> script, string? serverUrl = null, string? link = null)
    {
        var storesAccount = _setup.IsRegistered && !_hasRun;
        _hasRun = true;
        return Isolated.Run(
            async host =>
            {
                TestGame.Install(serverUrl ?? Server.Address, _setup.IsDevelopment, _setup.Config, _setup.Services);
                if (storesAccount)
                    StoreAccount();

                // A failed wait quotes the end of the log.
                if (!PlayerPrefs.HasKey("IsLogerEnabled"))
                    GameManager.IsLoggerEnabled = true;
                await PelvaGame.Start();
                if (_setup.DeclinesSpecialOffers)
                    Decline<SpecialOfferWindow>(offer => offer.Settings.OnClosePressed!()).Forget();
                if (_setup.DeclinesRating)
                    Decline<RateUsWindow>(rating => rating.Settings.OnClosePressed!()).Forget();
                await script(new Player(host, Server));
                await host.Quit();
            },
            new HeadlessOptions { Clock = Clock, DataFolder = DataFolder, LaunchLink = link });
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        _folder.Dispose();
    }

    // Not by tapping, since the script may be using the pointer.
    private static async Task Decline<TWindow>(Action<TWindow> close) where TWindow : Component
    {
        while (true)
        {
            await Wait.Seconds(0.25);
            if (App.Scenes.Find<TWindow>() is not { } window)
                continue;
            close(window);
            await Wait.While(() => window.IsAlive);
        }
    }

    private void StoreAccount()
    {
        var state = new LocalGameStateModel();
        state.LoadState();
        state.ServerToken = Account.Token;
        state.WasTermsAndPolicyAccepted = true;
        state.DontAskForSignInOnNextStartup = true;
    }
}
