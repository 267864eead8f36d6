/*
 * Shows a card in place of a rewarded ad and reports its course through events. Load has nothing
 * to fetch and succeeds at once; Show builds the card with Layout, runs a timer over it and
 * completes when that timer ends or is stopped. The onSeen callback, given by AdMediationStandIn,
 * raises its Impression event.
 */
using Pelva.Outside;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Desktop.StandIns;

/// <summary>Stands in for an ad, and says so. Unless it is closed first, it rewards after five seconds.</summary>
public sealed class RewardedAdCard(Action onSeen) : IRewardedAd
{
    /// <summary>
    /// Sets both the timer and the countdown text. The sentence in Layout spells out the same
    /// number and has to change with it.
    /// </summary>
    private const int Seconds = 5;

    public event Action? Loaded, Clicked, Closed, RewardGranted;

    /// <summary>Never raised: the card ships with the game.</summary>
    public event Action<AdException>? LoadFailed { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public Task Load()
    {
        IsLoaded = true;
        // Raised before Load returns, so a handler attached after the call misses it.
        Loaded?.Invoke();
        return Task.CompletedTask;
    }

    public async Task Show()
    {
        // Each showing uses up the loaded state, until Load is called again.
        IsLoaded = false;
        var card = Layout(out var picture, out var progress, out var timeLeft, out var close);
        var root = CanvasScaler.Root(nameof(RewardedAdCard), SortingOrders.Outside, card);
        root.KeepAcrossScenes();
        var opacity = card.Get<OpacityGroup>();
        opacity.Alpha = 0;
        opacity.FadeTo(1, Motion.Page.duration);
        onSeen();

        // The share watched runs from 0 to 1 and is rounded up to whole seconds: 0 gives "5 s",
        // 0.5 leaves 2.5 and gives "3 s", and "0 s" appears only at the very end.
        var watching = new Tween(opacity, Seconds, watched =>
            (progress.Value, timeLeft.Text) = (watched, $"{Math.Ceiling(Seconds * (1 - watched))} s"));
        watching.Eased(Ease.Linear).Then(() => RewardGranted?.Invoke());
        picture.SetAction(() => Clicked?.Invoke());
        close.SetAction(watching.Stop);
        await Wait.While(() => watching.IsRunning);

        // The fade is not awaited: Closed is raised while the card is still fading, and the root
        // is destroyed afterwards.
        opacity.FadeTo(0, Motion.Page.duration).Then(root.Destroy);
        Closed?.Invoke();
    }

    private static SceneObject Layout(out Button picture, out Slider progress, out Label timeLeft, out Button close) =>
        Page(
            Group(Rays(2300, 0.09f)).Filled(Palette.Celebration),
            TopBar(Countdown(out timeLeft), Spacer(), IconButton(out close, "close").Named("CloseAd")),
            Column(
                    Prize("items/crystals-5", 600, Palette.Active).With(new Button(), out picture),
                    Text(TextStyle.Hero, "Good things come to those who wait").Aligned(Anchor.Center),
                    Paragraph("Five seconds, to be exact."))
                .Width(904).FitContent().At(Anchor.Center, y: 60),
            Column(
                    Track(out progress),
                    Row(Icon("video-ad", 44).Tinted(Palette.Muted), Caption("Stand-in for a rewarded ad")).Gap(12))
                .Gap(32).Width(760).FitContent().At(Anchor.Bottom, y: 120));
}
