namespace Pelva.Enums.DailyBonus;

/// <summary>The kind of a day in the daily-bonus calendar.</summary>
public enum BonusType
{
    Regular = 0,
    Big = 1,
}
