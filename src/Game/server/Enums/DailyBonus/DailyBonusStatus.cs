namespace Pelva.Enums.DailyBonus;

/// <summary>The state of today's bonus.</summary>
public enum DailyBonusStatus
{
    NotInitialized = 0,
    Claimed = 1,
    Ready = 2,
    Skipped = 3,
}
