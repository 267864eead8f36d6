namespace Vexa.Match.Condition.Service;

/// <summary>A match condition, as the server sends it.</summary>
public sealed class MatchConditionServerData
{
    public string? type;
    public int shortTimerMaxSeconds;
    public int shortTimerMinSeconds;
    public int longTimerSeconds;
    public MatchConditionParameterServerData[]? triggerParameters;
}
