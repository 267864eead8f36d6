namespace Vexa;

/// <summary>The base of every window's inputs and result callbacks.</summary>
public class WindowSettings
{
    /// <summary>Runs when the window has finished showing.</summary>
    public Action? OnShow { get; set; }

    /// <summary>Runs when the window has finished hiding, just before it is destroyed.</summary>
    public Action? OnHide { get; set; }
}
