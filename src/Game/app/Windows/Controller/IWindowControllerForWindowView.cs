namespace Vexa.Window;

/// <summary>How a window tells the window service that it has finished showing or hiding.</summary>
public interface IWindowControllerForWindowView
{
    void OnShow(Guid windowId);

    void OnHide(Guid windowId);
}
