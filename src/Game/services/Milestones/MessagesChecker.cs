using Kelvor;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.AnalyticsSpace;

/// <summary>Waits for the total of all chat messages to equal its goal. The total only grows, so that happens once.</summary>
public abstract class MessagesChecker(int goal, string eventKind) : MilestoneChecker(eventKind)
{
    /// <summary>Called after the game state has counted the message.</summary>
    public void OnTextMessageAdded()
    {
        var state = GameController.Instance.GetController<IGameStateController>();
        if (state.TotalAmountOfPlayerTextMessages + state.TotalAmountOfServerTextMessages != goal)
            return;
        Debug.Log($"OnGoalAchieved: {goal}!");
        OnGoalAchieved();
        DestroyNow();
    }

    protected abstract void OnGoalAchieved();
}
