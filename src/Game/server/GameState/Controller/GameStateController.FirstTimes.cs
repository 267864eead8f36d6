/*
 * Reports tutorial steps by testing a first-time flag in the remote document, sending the event
 * and then clearing the flag. The flags start as true and are changed in memory, so they reach the
 * server with the next post. The document must have loaded before any of these methods runs.
 */
using Pelva.AnalyticsSpace;
using Pelva.FirebaseServices;

namespace Vexa.Game.State.Controller;

// The tutorial steps that are reported once for each player.
public sealed partial class GameStateController
{
    public void OnShowCards() => TrackOnce(ref Document.IsFirstShowCards, "match_show", 22);

    public void OnLikeNpc() => TrackOnce(ref Document.IsFirstLikeNpc, "match_like", 23);

    public void OnMatch()
    {
        // Has to come before TrackOnce, which clears the flag tested here.
        if (Document.IsNeverMatched)
            FirebaseAnalytics.LogEvent(FirebaseAnalyticsEvents.FirstCharacterMatch());
        TrackOnce(ref Document.IsNeverMatched, "first_match", 24);

        // Both flags are set together, so later matches fail the last test and do not raise the
        // screen flag again.
        if (RemoteConfig.IsInitialized && RemoteConfig.ShowSuperLikeScreen && !Document.matchedAtLeastOneTime)
            Document.showSuperLikeOnCardsScreen = Document.matchedAtLeastOneTime = true;
    }

    public void OnChatMessage() => TrackOnce(ref Document.IsFirstMessageInChat, "first_message", 25);

    private void TrackOnce(ref bool isFirstTime, string stepName, int stepId)
    {
        if (!isFirstTime)
            return;
        // The flag is cleared only after this call returns, so an exception here leaves the step
        // to be reported next time.
        AdjustManager.trackEvent(AdjustEvents.Tutorial(UserId, stepName, stepId));
        isFirstTime = false;
    }
}
