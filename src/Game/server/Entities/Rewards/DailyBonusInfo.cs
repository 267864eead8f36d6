using Pelva.Enums.DailyBonus;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One day of the daily-bonus calendar.</summary>
public sealed class DailyBonusInfo
{
    public string? _id;
    public DailyBonusRewardInfo[]? rewards;
    public BonusType type;
}
