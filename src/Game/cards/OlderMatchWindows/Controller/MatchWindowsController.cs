/*
 * Opens three windows about blurred profiles, and keeps each one in a field. The field serves two
 * ends: a new request is ignored while the last window of that kind is alive, and the button
 * actions use it to hide the window. Initialize has to come first, as the methods need the window
 * controller, and the magnifier events need the user's id.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking.Entities;
using Vexa.Cards.Controller;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.MatchWindows.View;
using Vexa.Window;

namespace Vexa.MatchWindows.Controller;

/// <inheritdoc cref="IMatchWindowsController"/>
public sealed class MatchWindowsController : IMatchWindowsController
{
    private IGameStateController _gameStateController = null!;
    private IWindowController _windowController = null!;
    private OpenBlurredProfileWindow? _openBlurredProfileWindow;
    private CannotOpenBlurredProfileWindow? _cannotOpenBlurredProfileWindow;
    private LikeOrDislikeBlurredNpcWindow? _likeOrDislikeBlurredNpcWindow;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _windowController = registry.GetController<IWindowController>();
    }

    public void Preload() { }

    public void ShowUnblurNpc(NpcInfo npcInfo)
    {
        // The pattern fails for null as well as for a dead window, so both lead to a new one.
        if (_openBlurredProfileWindow is { IsAlive: true })
            return;
        TrackMagnifier("opened");
        // The actions are made before Show returns, so they read the field when pressed, by which
        // time it holds the new window. The null check covers a press before that.
        _openBlurredProfileWindow = _windowController.Show<OpenBlurredProfileWindow, OpenBlurredProfileWindowSettings>(
            "OpenBlurredProfile",
            new()
            {
                OnClosePressed = () => _openBlurredProfileWindow?.Hide(),
                OnYesPressed = () =>
                {
                    // Only opening and agreeing are tracked; closing sends no event.
                    TrackMagnifier("clicked_yes");
                    _openBlurredProfileWindow?.Hide();
                },
            });
    }

    public void ShowCouldNotUnblurNpc(NpcInfo npcInfo)
    {
        if (_cannotOpenBlurredProfileWindow is { IsAlive: true })
            return;
        _cannotOpenBlurredProfileWindow =
            _windowController.Show<CannotOpenBlurredProfileWindow, CannotOpenBlurredProfileWindowSettings>(
                "CannotOpenBluredProfile", new() { OnYesPressed = OpenDeck, OnClosePressed = Hide });

        void OpenDeck()
        {
            // The cards controller is looked up at the press, not kept from Initialize. The deck
            // opens before the notice is hidden.
            GameController.Instance.GetController<ICardsController>().OpenCardsScreen();
            Hide();
        }

        void Hide() => _cannotOpenBlurredProfileWindow?.Hide();
    }

    public void ShowLikeOrDislikeNpc(NpcInfo npcInfo)
    {
        if (_likeOrDislikeBlurredNpcWindow is { IsAlive: true })
            return;
        // A missing name becomes empty text, and the actions are left null.
        _likeOrDislikeBlurredNpcWindow =
            _windowController.Show<LikeOrDislikeBlurredNpcWindow, LikeOrDislikeBlurredNpcWindowSettings>(
                "LikeOrDislikeUnblurredNpc", new() { Name = npcInfo.name ?? "" });
    }

    /// <summary>
    /// The user's id is read for each event, not stored, so it is the one current at that moment.
    /// </summary>
    private void TrackMagnifier(string action) =>
        AdjustManager.trackEvent(AdjustEvents.Window(_gameStateController.UserId, "use_magnifier", action, "", "", 0, ""));
}
