using Desktop.StandIns;
using Pelva;
using Vexa.Core;
using Vexa.Game.Controller;
using Vexa.Screen.Controller;
using Vexa.Ui.Controller;

namespace Game.Tests.Support;

/// <summary>The one way for a test to install the game. Call it first thing in a script of <see cref="Isolated"/>.</summary>
public static class TestGame
{
    /// <summary>Nothing listens here, so every request is refused at once.</summary>
    public const string NoServer = "http://127.0.0.1:1/";

    /// <summary>Installs the game with the desktop's stand-ins and creates the core, but no controller and no scene.</summary>
    /// <param name="config">Changes the shipped configuration.</param>
    /// <param name="services">Replaces some of the stand-ins.</param>
    public static void Install(
        string serverUrl = NoServer,
        bool isDevelopment = false,
        Func<AppConfig, AppConfig>? config = null,
        Func<OutsideServices, OutsideServices>? services = null)
    {
        var options = new LaunchOptions(isDevelopment, new Uri(serverUrl));
        var standIns = DesktopServices.Create(options);
        PelvaGame.Install(options, services?.Invoke(standIns) ?? standIns);
        if (config?.Invoke(App.Assets.Load<AppConfig>(AppConfig.AssetName)!) is { } changed)
            App.Assets.AddData(AppConfig.AssetName, () => changed);
        Core.Create();
    }

    /// <summary>Creates the controllers, the screen root and the UI shell, for tests that do not go through start-up.</summary>
    public static void CreateShell()
    {
        _ = new GameController();
        var root = CanvasScaler.Root("Shell", 0);
        App.Scenes.Persistent.Add(root);
        Controller<IScreenController>().CreateView(root.Get<Canvas>());
        Controller<IUiController>().CreateUi(root.Get<Canvas>());
    }

    public static T Controller<T>() => GameController.Instance.GetController<T>();
}
