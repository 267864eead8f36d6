/*
 * Takes gallery pictures of the rating window with 0, 1 and 4 stars, the rating popup and the
 * developer tools. The developer part depends on its order: a token and a user record are set, the
 * tool roots are created and kept across scenes, and only then is F1 pressed. The overlays that
 * the taps switch on stay for the last picture, which adds a console filled with twenty log lines.
 */
using DebugStuff;
using Pelva.Cheats;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Popups;
using Vexa.Game.State.Controller;
using Vexa.RateUs.View;

namespace Game.Tests.Gallery;

public class ToolsGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        foreach (var stars in (int[])[0, 1, 4])
        {
            await stage.Window<RateUsWindow, RateUsWindowSettings>(
                "RateUs", new(), window => Light(window, stars), $"{stars} stars");
        }
        await stage.Popup<RateUsPopup>();

        TestGame.Controller<IGameStateController>().SetServerToken(new string('x', 36));
        Server.UserServerInfo = new() { _id = "65f1c0de8a4b7e0012ab34cd" };
        foreach (var root in CheatMenuTemplates.DeveloperTools())
            root.KeepAcrossScenes();
        stage.Host.Keyboard.Press(Key.F1);
        await stage.Shoot("DeveloperMenu");

        // The tap looks for the label with its "off" state, so each tool must still be off here.
        foreach (var name in (string[])["Safe area", "Graph", "Details", "Console"])
            await stage.Host.Text.Tap($"{name}: off");
        await stage.Shoot("DeveloperMenu switched on");

        stage.Host.Keyboard.Press(Key.F1);
        ConsoleToGui.Init();
        ConsoleToGui.ShouldLog = true;
        for (var line = 1; line <= 20; line++)
            Log.Info($"Line {line} of the captured log");
        ConsoleToGui.Draw();
        await stage.Shoot("DeveloperOverlays");
    }

    private static void Light(RateUsWindow window, int stars)
    {
        // Stars count from one and toggles from zero, so 4 turns on index 3, while 0 leaves the
        // window as it opened.
        if (stars > 0)
            window.SceneObject.FindAllBelow<Toggle>()[stars - 1].IsOn = true;
    }
}
