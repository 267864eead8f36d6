namespace Vexa.Match.Condition.Model;

/// <summary>The game has started with a match still owed from an earlier run.</summary>
public sealed class AfterEnterCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) => parameters is [];
}
