/*
 * Sets up the player that the store, wallet and offer tests act through, and offers shortcuts to
 * the controllers, the screen and the open windows. OnLocalServer runs a script against a real
 * local game server with a newly registered player, OnFakeServer against prepared replies. Both go
 * through Enter, which opens the shell and returns once the starting balances have arrived.
 * Scripts can therefore rely on 350 crystals and one super like from their first line.
 */
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.LocalServer;
using Vexa.Game.State.Controller;
using Vexa.Store.Controller;
using Vexa.Ui.Controller;
using Vexa.Ui.View;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Wallet.Service;
using Vexa.Window.View;

namespace Game.Tests.Economy;

/// <summary>A player in the UI shell with 350 crystals and one super like, and no feature running but store and wallet.</summary>
public sealed class Shopper(HeadlessHost host)
{
    public const string Packs = """[{"_id":"one","count":1,"price":50},{"_id":"five","count":5,"price":200}]""";

    public HeadlessHost Host => host;
    public ScreenText Screen => host.Text;
    public IWalletController Wallet => TestGame.Controller<IWalletController>();
    public IStoreControllerNew Store => TestGame.Controller<IStoreControllerNew>();
    public IGameStateController State => TestGame.Controller<IGameStateController>();
    /// <summary>
    /// Read from the counter in the shell, which may lag behind the wallet's balance or run ahead
    /// of it; tests compare the two.
    /// </summary>
    public int ShownCrystals => App.Scenes.Find<UiTopButton>()!.CrystalCount;
    public (int Crystals, int SuperLikes) Balances =>
        (Wallet.GetItemCount(WalletItemType.gems), Wallet.GetItemCount(WalletItemType.superlike));

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is taken from the started server.
    /// The server is disposed before the folder that holds its data, as usings end in reverse
    /// order.
    /// </summary>
    public static async Task OnLocalServer(Func<Shopper, Task> script)
    {
        using var folder = new TempFolder();
        await using var server = await LocalGameServer.StartAsync(new() { DataFolder = folder.Path, Port = 0 });
        await Play(server.Address, script);
    }

    /// <summary>
    /// These replies must be in place before Enter, which fetches the balances. A script sets its
    /// own replies afterwards, so the first request for each balance has already been answered when
    /// it begins.
    /// </summary>
    public static Task OnFakeServer(Func<Shopper, FakeServer, Task> script) => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("GET", "wallet/gems", 200, """{"type":"gems","amount":350}""")
            .On("GET", "wallet/superlike", 200, """{"type":"superlike","amount":1}""")
            .On("GET", "game-state", 200, """{"userId":"secret-user","state":"{}"}""").On("POST", "game-state", 201)
            .On("GET", "super-like", 200, Packs);
        await script(await Enter(host), server);
    });

    public List<T> Open<T>() where T : class, IWindowView => App.Scenes.FindAll<T>();

    /// <summary>Waits until the balances and the counter show these amounts, and checks that they are the server's.</summary>
    public async Task Ends(int crystals, int superLikes)
    {
        await host.Until(() => Balances == (crystals, superLikes) && ShownCrystals == crystals);
        // Asks the server directly, past the wallet, so a balance that is right only in the game
        // fails here.
        Assert.Equal((crystals, superLikes), (await OnServer("gems"), await OnServer("superlike")));
        // A late refresh or animation could still change the counter, so it is checked again after
        // three seconds.
        await Wait.Seconds(3);
        Assert.Equal(crystals, ShownCrystals);
    }

    /// <summary>Taps the button once it can be reached; for those that carry no text.</summary>
    public async Task TapIcon(string name)
    {
        // Gives a window that is just opening a second before its button is tapped; if several
        // buttons share the name, the last one found is used.
        await Wait.Seconds(1);
        await host.Pointer.Tap(App.Scenes.FindAll<Button>().Last(button => button.SceneObject.Name == name).SceneObject);
    }

    /// <summary>
    /// The game is installed before the connection is made, and the player is registered before the
    /// shell asks for balances.
    /// </summary>
    private static Task Play(string address, Func<Shopper, Task> script) => Isolated.Run(async host =>
    {
        TestGame.Install(address);
        await Server.InitAsync(TestServerAccess.Token, address);
        await Server.Registration(
            new() { name = "Sam", zodiac = "leo", avatarUrl = "fox", orientation = "", genderLike = "Men", tags = [] });
        await script(await Enter(host));
    });

    /// <summary>
    /// The store and wallet are preloaded before the shell is shown. The wait at the end holds for
    /// both servers, as each starts the player with the same amounts.
    /// </summary>
    private static async Task<Shopper> Enter(HeadlessHost host)
    {
        var shopper = new Shopper(host);
        await TestServerAccess.EnterShell(host);
        shopper.Store.Preload();
        shopper.Wallet.Preload();
        TestGame.Controller<IUiController>().ShowUi();
        await host.Until(() => shopper.Balances == (350, 1));
        return shopper;
    }

    /// <summary>
    /// Turns the callback of the call into a task. A missing answer gives null, which equals no
    /// expected amount.
    /// </summary>
    private static async Task<int?> OnServer(string currency)
    {
        var answer = new TaskCompletionSource<WalletService.ServerItem?>();
        ServerCall.Get($"wallet/{currency}").Read<WalletService.ServerItem>(answer.SetResult);
        return (await answer.Task)?.amount;
    }
}
