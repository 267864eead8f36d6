namespace Vexa.Match.Condition.Model;

/// <summary>Neither of two values exceeds the condition's own. Nothing checks it.</summary>
public sealed class NoNPCOnlineTrigger : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) =>
        parameters is [var first, var second] && Parameters is [var firstLimit, var secondLimit, ..]
        && firstLimit.Value >= first.Value && secondLimit.Value >= second.Value;
}
