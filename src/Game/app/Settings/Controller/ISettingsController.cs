namespace Vexa.Settings.Controller;

/// <summary>Opens the window with the version, the player's id and the linking of a social account.</summary>
public interface ISettingsController : IAbstractController
{
    /// <summary>Does nothing while the window is open.</summary>
    void ShowSettingsWindow(Action? onBack);
}
