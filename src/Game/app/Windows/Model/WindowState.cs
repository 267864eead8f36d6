/*
 * WindowView moves through these states and checks them before acting.
 */
namespace Vexa.Window.View;

public enum WindowState
{
    None = 0,
    WaitShow = 1,
    Showing = 2,
    Showed = 3,
    Hiding = 4,
    Hided = 5,
}
