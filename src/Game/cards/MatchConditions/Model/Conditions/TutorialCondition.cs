namespace Vexa.Match.Condition.Model;

/// <summary>The player has swiped the last card, and liked someone.</summary>
public sealed class TutorialCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) => parameters is [];
}
