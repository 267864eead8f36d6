namespace Vexa.Character.View.Gallery;

/// <summary>What a template hands to every kind of <see cref="LockablePhoto"/>.</summary>
public sealed record LockablePhotoParts(RawImage Image, Button BuyButton, MediaCooldown Cooldown, Label PriceText);
