using System.Text.Json.Serialization;
using Pelva.LocalServer.Hosting;

namespace Pelva.LocalServer.Economy;

/// <summary>The player's place in the bonus calendar. It starts again after the last day, and after a missed one.</summary>
internal sealed class DailyStreak
{
    [JsonInclude]
    public int DaysClaimed { get; private set; }

    [JsonInclude]
    public DateTimeOffset? LastClaim { get; private set; }

    public bool IsReady(DateTimeOffset now) => DaysSinceClaim(now) is null or > 0;

    public bool IsBroken(DateTimeOffset now) => DaysSinceClaim(now) > 1;

    /// <summary>Counted from 0. On the day the calendar is completed this is its length.</summary>
    public int NextDay(DateTimeOffset now) =>
        IsBroken(now) ? 0 : IsReady(now) ? DaysClaimed % Rewards.Calendar.Count : DaysClaimed;

    /// <summary>Gives the crystals that are due, which are none when today's claim is repeated.</summary>
    public int Claim(int day, DateTimeOffset now)
    {
        if (!IsReady(now) && day == DaysClaimed - 1)
            return 0;
        if (!IsReady(now) || day != NextDay(now))
            throw Refusal.NotNow("That day cannot be claimed today.");

        DaysClaimed = day + 1;
        LastClaim = now;
        return Rewards.Calendar[day];
    }

    private int? DaysSinceClaim(DateTimeOffset now) => (now.Date - LastClaim?.Date)?.Days;
}
