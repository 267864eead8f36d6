using Vexa.Window.View;

namespace Vexa.Window;

/// <summary>Opens windows by name and stacks them above the UI shell.</summary>
public interface IWindowController : IAbstractController
{
    /// <summary>Null when there is no template named "Window_" and the name.</summary>
    TWindow? Show<TWindow, TSettings>(string windowName, TSettings settings)
        where TWindow : WindowView<TSettings>
        where TSettings : WindowSettings;

    /// <summary>Nothing calls this: features hide the window that they hold.</summary>
    bool Hide(Guid windowId);
}
