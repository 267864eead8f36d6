namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to use the magnifier on a blurred profile. Nothing opens it.</summary>
public sealed class OpenBlurredProfilePopup(Button closeButton, Button yesButton) : YesOrClosePopup(closeButton, yesButton);
