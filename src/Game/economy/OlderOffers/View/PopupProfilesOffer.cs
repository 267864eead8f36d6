namespace Pelva;

/// <summary>A marker of the older offers, without data or behaviour. Nothing uses it.</summary>
public sealed class PopupProfilesOffer;
