using Pelva.Experimental.Popups;
using Vexa;
using Vexa.Screen.Controller;
using Vexa.Screen.View;
using Vexa.Ui.Controller;
using Vexa.Window;
using Vexa.Window.View;

namespace Game.Tests.Gallery;

/// <summary>Where a gallery page shows its views. Pictures go to artifacts/gallery/page/name.png.</summary>
public sealed class Stage(HeadlessHost host, string server, string page, GalleryReport report)
{
    public HeadlessHost Host => host;
    public IUiController Ui => TestGame.Controller<IUiController>();

    /// <summary>The address of a picture or clip of the local server, such as "marisol-portrait.jpg".</summary>
    public string MediaUrl(string file) => $"{server}media/{file}";

    /// <summary>Opens a window, lets the page fill it, takes its picture and removes it.</summary>
    public async Task Window<TWindow, TSettings>(
        string name, TSettings settings, Action<TWindow>? fill = null, string variant = "", double settleSeconds = 1.5)
        where TWindow : WindowView<TSettings>
        where TSettings : WindowSettings
    {
        var window = TestGame.Controller<IWindowController>().Show<TWindow, TSettings>(name, settings)!;
        fill?.Invoke(window);
        await Shoot($"{name} {variant}", settleSeconds);
        window.Hide();
        await host.Until(() => !window.IsAlive);
    }

    /// <summary>Switches to a screen under the tab bar, lets the page fill it and takes its picture.</summary>
    public async Task Screen<TScreen, TSettings>(
        string name, TSettings settings, Action<TScreen>? fill = null, string variant = "")
        where TScreen : ScreenView<TSettings>
        where TSettings : ScreenSettings
    {
        Ui.ShowUi();
        var screen = TestGame.Controller<IScreenController>().Switch<TScreen, TSettings>(name, settings)!;
        fill?.Invoke(screen);
        await Shoot($"{name} {variant}");
    }

    /// <summary>
    /// Borrows a popup of the main scene, lets the page fill it, shows it through the queue and takes its picture.
    /// </summary>
    public async Task Popup<TPopup>(Action<TPopup>? fill = null, string variant = "") where TPopup : class, IPopup
    {
        var popup = TestPopups.Borrow<TPopup>();
        fill?.Invoke(popup);
        await TestPopups.Show(popup);
        await Shoot($"{typeof(TPopup).Name} {variant}");
        await PopupController.HideAndRelease(popup);
    }

    /// <summary>Takes the picture of a widget that is no window or screen, and removes it.</summary>
    public async Task Widget(string name, SceneObject widget, Action? fill = null)
    {
        widget.SetParent(Ui.WindowsRootObject);
        fill?.Invoke();
        await Shoot(name);
        widget.DestroyNow();
    }

    /// <summary>The same for a widget that has a registered template.</summary>
    public Task Widget<TView>(string template, Action<TView> fill) where TView : class
    {
        var widget = App.Assets.Instantiate(template, Ui.WindowsRootObject)!;
        return Widget(template, widget, () => fill(widget.Get<TView>()));
    }

    /// <summary>Lets animations settle, checks every text on the screen and takes the picture.</summary>
    public async Task Shoot(string name, double settleSeconds = 1.5)
    {
        await Wait.Seconds(settleSeconds);
        name = name.Trim().Replace(' ', '-');
        report.Pictures.Add(host.Screenshot($"gallery/{page}/{name}"));
        report.ShownObjects.AddRange(App.Scenes.FindAll<Component>().Select(component => component.SceneObject.Name).Distinct());
        report.Problems.AddRange(host.Text.Labels.Where(label => label.Overflows)
            .Select(label => $"{page}/{name}: \"{label.Text}\" overflows its {label.Rect.Size} box."));
    }
}
