namespace Vexa.Match.Condition.Model;

/// <summary>A super like has found no match.</summary>
public sealed class FoolSuperLikeCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) => parameters is [];
}
