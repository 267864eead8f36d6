namespace Vexa.Match.Condition.Model;

/// <summary>The player has bought something for money.</summary>
public sealed class BuyCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) => parameters is [];
}
