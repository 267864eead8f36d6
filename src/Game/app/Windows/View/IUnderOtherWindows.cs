namespace Vexa.Window.View;

/// <summary>
/// Marks a window that lies under every other open window, whenever it was opened: it tells of something in passing and
/// must never cover a window that the player is using.
/// </summary>
public interface IUnderOtherWindows;
