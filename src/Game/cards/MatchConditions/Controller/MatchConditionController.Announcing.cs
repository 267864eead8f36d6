/*
 * Announces a match, as a full window over the deck or as a banner elsewhere, and resets the match
 * state when the announcement ends. ShowMatchScreen opens one at a time and gives the window local
 * callbacks. Every way of closing leads to OnMatchScreenClose, which clears and saves the state
 * once per announcement.
 */
using Pelva;
using Pelva.AnalyticsSpace;
using Vexa.Chat.Model;
using Vexa.Match.Condition.View;
using Vexa.Window.View;

namespace Vexa.Match.Condition.Controller;

public sealed partial class MatchConditionController
{
    private const float InputPauseSeconds = 1;

    private MatchWindow? _matchWindow;
    private MatchBannerWindow? _matchBannerWindow;

    /// <summary>
    /// At most one of the two fields is set, as ShowMatchScreen opens nothing while either is.
    /// </summary>
    private IWindowView? Announcement => (IWindowView?)_matchWindow ?? _matchBannerWindow;
    private bool IsAnnouncing => Announcement is not null;

    private bool IsDeckInView =>
        _cardsController.IsCardsScreenShown && !_storeControllerNew.IsStoreWindowShow
        && !_userProfileController.IsUserProfileWindowShow;

    public void ShowMatchScreen(IChatDialog? dialog, Action? onClose)
    {
        // The match is skipped, not queued: nothing is shown later, and onClose does not run.
        if (IsAnnouncing || dialog is null)
            return;
        Track("match_happend");

        // The player is probably in the middle of a tap that was meant for something else.
        EventSystemManager.EnableInput(false, locked: false);
        // Gives input back after one second.
        EventSystemManager.EnableInputDelayed(true, InputPauseSeconds, locked: false);

        var (avatar, name) = (dialog.Character.AvatarURL, dialog.Character.Name);
        IWindowView? window = null;
        window = IsDeckInView
            ? _matchWindow = _windowController.Show<MatchWindow, MatchWindowSettings>(
                "Match", new() { AvatarUrl = avatar, OnChatNow = ChatNow, OnClose = Close, OnHide = End })
            : _matchBannerWindow = _windowController.Show<MatchBannerWindow, MatchBannerWindowSettings>(
                "MatchBanner", new() { AvatarUrl = avatar, Name = name, OnChatNow = ChatNow, OnHide = End });

        void ChatNow()
        {
            Track("match_chatnow");
            // Runs while this announcement still counts as open, so a match reported from inside
            // it is skipped.
            onClose?.Invoke();
            Close();
        }

        void Close()
        {
            // Comes before Hide, so that the report from OnHide no longer matches the current
            // announcement and the reset is not repeated.
            End();
            window?.Hide();
        }

        void End() => OnMatchScreenClose(window);

        void Track(string eventName) =>
            AdjustManager.trackEvent(AdjustEvents.Match(_gameStateController.UserId, dialog.Character.Name, eventName, ""));
    }

    private void OnMatchScreenClose(IWindowView? window)
    {
        // A closed window reports again when it has faded out, and by then the next match may be showing.
        if (window != Announcement)
            return;
        // From here the match counts as dealt with: the cards that led to it and the trigger are
        // cleared and saved together.
        _isMatchProcessing = false;
        _gameStateController.OnMatch();
        _model.MatchedCards.Clear();
        _model.IsTriggered = false;
        _model.Save();
        (_matchWindow, _matchBannerWindow) = (null, null);
    }
}
