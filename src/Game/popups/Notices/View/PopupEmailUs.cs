namespace Pelva;

/// <summary>Holds nothing, and nothing uses it. The popup is <see cref="Experimental.Popups.EmailUsPopup"/>.</summary>
public sealed class PopupEmailUs;
