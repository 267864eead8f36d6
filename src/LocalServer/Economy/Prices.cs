/*
 * Holds the prices in crystals, with three amounts for each kind of thing that stories price by
 * tier.
 */
namespace Pelva.LocalServer.Economy;

/// <summary>What things cost, in crystals.</summary>
internal static class Prices
{
    public const int OneProfile = 10, TenProfiles = 60;

    public static IReadOnlyList<(string Id, int Count, int Price)> SuperLikePacks { get; } =
        [("one", 1, 50), ("five", 5, 200), ("twelve", 12, 400)];

    public static int Answer(PriceTier tier) => Pick(tier, 15, 30, 50);

    public static int Photo(PriceTier tier) => Pick(tier, 25, 40, 60);

    public static int Voice(PriceTier tier) => Pick(tier, 20, 30, 45);

    public static int Reaction(PriceTier tier) => Pick(tier, 5, 10, 20);

    /// <summary>
    /// Free falls to the last arm and costs 0, so only the other three tiers need an amount; a
    /// Medium photo costs 40.
    /// </summary>
    private static int Pick(PriceTier tier, int small, int medium, int large) => tier switch
    {
        PriceTier.Small => small,
        PriceTier.Medium => medium,
        PriceTier.Large => large,
        _ => 0,
    };
}
