using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Stories;

/// <summary>An emoji that the player can put under a line.</summary>
internal sealed record Reaction(string Emoji, PriceTier Tier)
{
    public static string IdAt(int index) => $"reaction-{index}";

    public int Hearts() => Tier switch
    {
        PriceTier.Small => 5,
        PriceTier.Medium => 8,
        PriceTier.Large => 12,
        _ => 2,
    };
}
