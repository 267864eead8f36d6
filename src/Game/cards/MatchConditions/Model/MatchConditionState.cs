using Pelva.Enums;

namespace Vexa.Match.Condition.Model;

/// <summary>What the match conditions keep in the remote game state.</summary>
public sealed class MatchConditionState
{
    public bool IsTriggered;
    public Dictionary<MatchConditionType, int> PreviousTriggeredTimeStamps = [];
    public List<string> MatchedCards = [];
}
