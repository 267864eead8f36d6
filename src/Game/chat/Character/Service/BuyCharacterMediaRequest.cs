namespace Vexa.Character.Service;

/// <summary>The body of a purchase; the type is the name of a <see cref="CharacterServerMediaType"/>.</summary>
public sealed record BuyCharacterMediaRequest(string type);
