using Pelva.Enums;

namespace Vexa.Match.Condition.Model;

using Core = Vexa.Core.Core;

/// <summary>One of the server's reasons to ask for a match.</summary>
public abstract class AMatchCondition
{
    public MatchConditionType Type { get; internal set; }

    /// <summary>Seconds from passing to the request for the match.</summary>
    public int TimerShort { get; internal set; }

    /// <summary>The least number of seconds between two firings.</summary>
    public int TimerLong { get; internal set; }

    /// <summary>Seconds since 1970; 0 for never.</summary>
    public int PreviousTriggeredTime { get; internal set; }

    public List<MatchConditionParameter> Parameters { get; internal set; } = [];

    /// <summary>A check that passes counts as a firing.</summary>
    public bool Check(List<MatchConditionParameter> parameters)
    {
        var now = Core.Time.CurrentTimeStamp;
        if (now < PreviousTriggeredTime + TimerLong || !CheckParameters(parameters))
            return false;
        PreviousTriggeredTime = now;
        return true;
    }

    /// <summary>A range that is empty or upside down gives its lower end.</summary>
    internal static int Draw(int lowest, int beyond) => lowest < beyond ? Random.Shared.Next(lowest, beyond) : lowest;

    protected abstract bool CheckParameters(List<MatchConditionParameter> parameters);
}
