namespace Vexa.Match.Condition.Service;

/// <summary>One of a match condition's own values, as the server sends it.</summary>
public sealed class MatchConditionParameterServerData
{
    public int value;
    public string? description;
}
