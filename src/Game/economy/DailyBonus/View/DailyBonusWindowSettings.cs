using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking.Entities;

namespace Vexa.DailyBonus.View;

/// <summary>The calendar, the player's place in it, and who hears of their presses.</summary>
public sealed class DailyBonusWindowSettings : WindowSettings
{
    public Action? CloseClick { get; init; }

    /// <summary>Is given the world position that the crystals should fly from.</summary>
    public Action<Vector2>? ClaimReward { get; init; }

    /// <inheritdoc cref="ClaimReward"/>
    public Action<Vector2>? ClaimAdReward { get; init; }

    public required DailyBonusInfo[] dailyBonusInfos { get; init; }

    /// <summary>The day to claim next, counted from 1.</summary>
    public int currentDay { get; init; }

    public DailyBonusStatus dailyBonusStatus { get; init; }
}
