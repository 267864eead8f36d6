namespace Pelva.LocalServer.Cards;

/// <summary>The conditions under which the game asks for a match among the player's likes.</summary>
internal static class Triggers
{
    public static object[] Describe() =>
    [
        // Exactly the fifth swipe: firing sooner would reset the count, and a like just after it would wait for longer.
        Trigger("SwipeTrigger", delay: (1, 1), restSeconds: 0, (5, "fewest swipes"), (5, "most swipes")),
        Trigger("TutorialTrigger", delay: (2, 4), restSeconds: 0),
        Trigger("AfterEnterTrigger", delay: (4, 8), restSeconds: 0),
        Trigger("NPCLowTrigger", delay: (20, 40), restSeconds: 180, (3, "fewer characters online than")),
        Trigger("BuyTrigger", delay: (8, 15), restSeconds: 60),
        Trigger("FoolSuperLikeTrigger", delay: (2, 4), restSeconds: 0),
    ];

    private static object Trigger(
        string type, (int Min, int Max) delay, int restSeconds, params (int Value, string Description)[] parameters) => new
        {
            type,
            shortTimerMinSeconds = delay.Min,
            shortTimerMaxSeconds = delay.Max,
            longTimerSeconds = restSeconds,
            triggerParameters = parameters.Select(parameter => new { parameter.Value, parameter.Description }),
        };
}
