/*
 * Handles the characters who liked the player and are shown blurred. A tap opens a window to like
 * or dislike one, and the answer goes to the match controller, after which the badge and the open
 * screen are brought up to date. The rest concerns the free unblur: the server's second tick
 * drives its countdown on the screen, and hasFreeUnblur decides whether the refusal window may
 * appear.
 */
using Pelva.Extensions;
using Vexa.Match.Model;
using Vexa.Match.View;

namespace Vexa.Match.Controller;

public sealed partial class RelationController
{
    private LikeOrDislikeBlurredNpcWindow? _likeOrDislikeBlurredNpcWindow;
    private OpenBlurredProfileWindow? _cannotOpenBlurredProfileWindow;
    private DateTime nextFreeUnblurDate;
    private bool hasFreeUnblur;

    private void ShowWantsToLikeOrDislikeNpc(MatchNpcLikedPlayer npc)
    {
        // One window at a time, so a second tap can't replace the character being answered.
        if (_likeOrDislikeBlurredNpcWindow is { IsAlive: true })
            return;
        _likeOrDislikeBlurredNpcWindow = _windowController
            .Show<LikeOrDislikeBlurredNpcWindow, LikeOrDislikeBlurredNpcWindowSettings>("LikeOrDislikeBlurredNpc", new()
            {
                Name = npc.name ?? "",
                RightButtonPressed = () => Answer(_matchController.LikeNpcLikedPlayer),
                LeftButtonPressed = () => Answer(_matchController.DislikeNpcLikedPlayer),
            });

        void Answer(Action<string, Action<bool>> send)
        {
            send(npc._id!, OnAdmirerAnswered);
            _likeOrDislikeBlurredNpcWindow?.Hide();
        }
    }

    private void OnAdmirerAnswered(bool isDone)
    {
        // Lowers the badge without waiting for the reload: with 5 admirers in the list it shows 4.
        if (isDone)
            _uiController.SetRelationsCount(_matchController.WhoLikedPlayer.Count - 1);
        // The lists are loaded again even after a failed answer, but only for an open screen.
        if (OpenScreen is not { } screen)
            return;
        _matchController.TryOpenLikeScreen(() =>
        {
            // The player may have left the screen while the lists were loading.
            if (!screen.IsAlive)
                return;
            (screen.LikedCharacters, screen.WhoLikedPlayer) = (_matchController.LikedCharacters, _matchController.WhoLikedPlayer);
            screen.ReInit(selectPlayerLikes: false);
        }).Forget();
    }

    private void ShowCouldNotUnblurNpc()
    {
        if (hasFreeUnblur || _cannotOpenBlurredProfileWindow is { IsAlive: true })
            return;
        _cannotOpenBlurredProfileWindow = _windowController.Show<OpenBlurredProfileWindow, OpenBlurredProfileWindowSettings>(
            "CannotOpenBlurredProfile",
            new()
            {
                ClosePressed = () => _cannotOpenBlurredProfileWindow?.Hide(),
                YesPressed = () =>
                {
                    _uiController.OpenMatchScreen();
                    _cannotOpenBlurredProfileWindow?.Hide();
                },
            });
    }

    private void OnServerOnSecondTicked(DateTime now)
    {
        if (OpenScreen is not { } screen)
            return;
        // The time is worked out only while the timer shows. If it does not, this call just
        // switches it on below and the next one fills in the text.
        if (!hasFreeUnblur && screen.MagGlassTimer)
        {
            // The server's dates are read as local time, but the date after a failed load is UTC.
            var left = nextFreeUnblurDate.ToUniversalTime() - now.ToUniversalTime();
            // With the date at 12:00:10, a tick at 12:00:07 leaves 3 seconds; the one at 12:00:10
            // leaves zero, which grants the unblur and hides the timer.
            hasFreeUnblur = left <= TimeSpan.Zero;
            screen.MagGlassTimerText = left.FormatRushTime(reportZero: true);
        }
        screen.MagGlassTimer = !hasFreeUnblur;
    }
}
