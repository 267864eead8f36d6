using Pelva.Experimental.Networking.Entities;
using Pelva.LocalServer;
using Pelva.SwipeableView;
using Vexa.Cards.View;

namespace Frames.Cases;

/// <summary>The game's own cards screen under the tab bar, with the whole cast's portraits from a local server.</summary>
internal sealed class CardDeck(string folder) : IDisposable
{
    private readonly Lazy<LocalGameServer> _server = new(() =>
        Task.Run(() => LocalGameServer.StartAsync(
            new LocalServerOptions { DataFolder = Path.Combine(folder, "Server") })).Result);

    private static CardsScreen Screen => App.Scenes.Find<CardsScreen>()!;

    public SceneObject Build()
    {
        var root = new SceneObject("Deck");
        var screen = App.Assets.Instantiate("Screen_Cards", App.Assets.Instantiate("ScreenRoot", root)!)!.Get<CardsScreen>();
        App.Assets.Instantiate("UiView", root);

        var cast = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "media"), "*-portrait.jpg")
            .Select(Path.GetFileName).Order().Select(Character).ToList();
        screen.Initialize(new());
        screen.Setup();
        screen.SetCards(Enumerable.Repeat(cast, 100).SelectMany(round => round));
        return root;
    }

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

    public void Dispose()
    {
        if (_server.IsValueCreated)
            Task.Run(() => _server.Value.DisposeAsync().AsTask()).Wait();
    }

    private NpcInfo Character(string? portrait) => new()
    {
        name = portrait!.Split('-')[0],
        aboutPreview = "Architect. I collect rooftops and lose arguments with pigeons.",
        photo = $"{_server.Value.Address}media/{portrait}",
    };
}
