namespace Pelva.Enums;

/// <summary>The kinds of condition that turn a liked card into a match.</summary>
public enum MatchConditionType
{
    Null = 0,
    AfterEnterTrigger = 1,
    SwipeTrigger = 2,
    NPCOnlineTrigger = 3,
    NPCLowTrigger = 4,
    BuyTrigger = 5,
    TutorialTrigger = 6,
    FoolSuperLikeTrigger = 7,
    NoNPCOnlineTrigger = 8,
}
