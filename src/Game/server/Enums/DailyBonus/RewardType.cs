namespace Pelva.Enums.DailyBonus;

/// <summary>What a day of the calendar gives.</summary>
public enum RewardType
{
    Crystal = 0,
    Cards = 1,
}
