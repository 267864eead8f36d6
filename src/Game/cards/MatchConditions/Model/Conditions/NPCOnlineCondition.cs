namespace Vexa.Match.Condition.Model;

/// <summary>The first value exceeds the condition's own and the other three equal its own. Nothing checks it.</summary>
public sealed class NPCOnlineCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) =>
        parameters.Count == 4 && Parameters.Count >= 4 && Parameters[0].Value < parameters[0].Value
        && Enumerable.Range(1, 3).All(i => parameters[i].Value == Parameters[i].Value);
}
