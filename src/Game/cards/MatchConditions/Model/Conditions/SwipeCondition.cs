namespace Vexa.Match.Condition.Model;

/// <summary>The swipes have reached a number that is drawn anew at every check.</summary>
public sealed class SwipeCondition : AMatchCondition
{
    protected override bool CheckParameters(List<MatchConditionParameter> parameters) =>
        parameters is [var swipes] && Parameters is [var fewest, var most, ..] && swipes.Value >= Draw(fewest.Value, most.Value);
}
