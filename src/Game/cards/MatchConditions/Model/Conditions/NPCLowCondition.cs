namespace Vexa.Match.Condition.Model;

/// <summary>Too few of the player's matches are online.</summary>
public sealed class NPCLowCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) =>
        parameters is [var online] && Parameters is [var enough, ..] && online.Value < enough.Value;
}
