namespace Pelva.LocalServer.Economy;

/// <summary>How dear something in a story is. Stories name tiers; <see cref="Prices"/> turns them into crystals.</summary>
internal enum PriceTier
{
    Free,
    Small,
    Medium,
    Large,
}
