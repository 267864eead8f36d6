namespace Pelva.LocalServer.Economy;

/// <summary>A gift of crystals with a message, listed in the content folder, that each player can claim once.</summary>
internal sealed record Compensation(string Id, int Crystals, string Message);
