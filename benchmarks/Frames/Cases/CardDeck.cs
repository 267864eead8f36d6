using Pelva.Experimental.Networking.Entities;
using Pelva.LocalServer;
using Pelva.SwipeableView;
using Vexa.Cards.View;
using Vexa.Screen.Controller;
using Vexa.Ui.Controller;

namespace Frames.Cases;

/// <summary>The game's own cards screen under the tab bar, with the whole cast's portraits from a local server.</summary>
internal sealed class CardDeck(string folder) : IDisposable
{
    private readonly Lazy<LocalGameServer> _server = new(() =>
        Task.Run(() => LocalGameServer.StartAsync(
            new LocalServerOptions { DataFolder = Path.Combine(folder, "Server") })).Result);

    public const int FramesToSwipe = 16;

    private static CardsScreen Screen => App.Scenes.Find<CardsScreen>()!;

    public SceneObject Build()
    {
        var root = new SceneObject("Deck");
        var screen = App.Assets.Instantiate("Screen_Cards", App.Assets.Instantiate("ScreenRoot", root)!)!.Get<CardsScreen>();
        App.Assets.Instantiate("UiView", root);
        screen.Initialize(new());
        Deal(screen);
        return root;
    }

    /// <summary>The same deck as the screen under the UI shell, switched to as the tab bar does.</summary>
    public void ShowInShell()
    {
        GameWindows.Controller<IUiController>().ShowUi();
        Deal(GameWindows.Controller<IScreenController>().Switch<CardsScreen, CardsScreenSettings>("Cards", new())!);
    }

    public string MediaUrl(string file) => $"{_server.Value.Address}media/{file}";

    public static bool HasPhotos() => App.Scenes.Find<UISwipeableViewBasic>()!.IsContentUpdated;

    public static void Drag(int frame) =>
        Hand.Drag(frame, new Vector2(200 * MathF.Sin(frame / 20f), 60 * MathF.Sin(frame / 33f)));

    /// <summary>
    /// Each thrown card drops its photo and loads another, so a throw follows a refill about three times a second.
    /// </summary>
    public static void Throw(int frame) => Screen.OnClickLeft();

    /// <summary>Draws the idle hint in every frame, which the game does only while the hint fades.</summary>
    public static void ShowHint(int frame)
    {
        var hint = Screen.SceneObject.FindAllBelow<BackdropBlur>(includeInactive: true)[0];
        hint.SceneObject.Parent!.SetActive(true);
        hint.Sigma = 14 + frame % 2;
    }

    /// <summary>Drags the top card off to one side over this many frames, letting go in the last.</summary>
    public static void Swipe(int frame, bool toRight)
    {
        var middle = new Vector2(App.Display.Width, App.Display.Height) / 2;
        var position = middle + new Vector2((toRight ? 1 : -1) * App.Display.Width * 0.05f * frame, 0);
        if (frame == 0)
            App.Pointer.Press(middle);
        else if (frame < FramesToSwipe - 1)
            App.Pointer.Move(position);
        else
            App.Pointer.Release(position);
    }

    public void Dispose()
    {
        if (_server.IsValueCreated)
            Task.Run(() => _server.Value.DisposeAsync().AsTask()).Wait();
    }

    private void Deal(CardsScreen screen)
    {
        var cast = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "media"), "*-portrait.jpg")
            .Select(Path.GetFileName).Order().Select(Character).ToList();
        screen.Setup();
        screen.SetCards(Enumerable.Repeat(cast, 100).SelectMany(round => round));
    }

    private NpcInfo Character(string? portrait) => new()
    {
        name = portrait!.Split('-')[0],
        aboutPreview = "Architect. I collect rooftops and lose arguments with pigeons.",
        photo = $"{_server.Value.Address}media/{portrait}",
    };
}
