using Pelva.Enums.DailyBonus;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One thing that a day of the calendar gives.</summary>
public sealed class DailyBonusRewardInfo
{
    public RewardType reward;
    public int count;
}
