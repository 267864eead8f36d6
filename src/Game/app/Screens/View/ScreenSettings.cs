namespace Vexa.Screen.View;

/// <summary>The base of every screen's inputs and result callbacks.</summary>
public class ScreenSettings
{
    public Action? OnBeforeDestroy { get; set; }
}
