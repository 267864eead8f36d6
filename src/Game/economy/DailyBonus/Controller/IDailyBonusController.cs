using Pelva.Enums.DailyBonus;

namespace Vexa.DailyBonus;

/// <summary>The calendar of daily crystal gifts. The server decides which day it is; the game reads no clock.</summary>
public interface IDailyBonusController : IAbstractController
{
    /// <summary>From <see cref="DisplayScreen"/> until the calendar is closed.</summary>
    bool IsScreenActive { get; }

    DailyBonusStatus DailyBonusStatus { get; }

    /// <summary>The crystals of the day that was due when the calendar was loaded.</summary>
    int RewardAmount { get; }

    /// <summary>Loads the calendar, however long that takes, and calls back once the status is known.</summary>
    void OnMainSceneLoaded(Action done);

    /// <exception cref="InvalidOperationException">The calendar has not been loaded.</exception>
    void DisplayScreen();

    /// <summary>Adds to what runs, once, when the calendar is next closed.</summary>
    void SetNextTimeScreenClosedAction(Action screenClosed);
}
