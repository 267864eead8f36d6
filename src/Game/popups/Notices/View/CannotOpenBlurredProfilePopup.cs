namespace Pelva.Experimental.Popups;

/// <summary>Says that the magnifier is not ready. Nothing opens it.</summary>
public sealed class CannotOpenBlurredProfilePopup(Button closeButton, Button yesButton) : YesOrClosePopup(closeButton, yesButton);
