namespace Vexa.TermOfUse.Controller;

/// <summary>Asks for consent to the terms of use and the privacy policy, once per installation.</summary>
public interface ITermOfUseController
{
    /// <summary>Calls back at once when the player has agreed before.</summary>
    void ShowTermOfUseWindow(Action? onAccepted);
}
