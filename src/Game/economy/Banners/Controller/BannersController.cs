/*
 * Decides when the welcome banner may be shown and updates its stored record. The chat's message
 * total grants permission, a pause stamps the time last seen, and expiry withdraws permission and
 * hides the banner if it is alive. Init must run for pauses to be noticed, and SubWelcomeBanner
 * must follow the setting of currentWelcomeBanner for its expiry to arrive here.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Core;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.Offers.Banners;

/// <summary>
/// Shows and hides the chat's banners and keeps the welcome banner's record. Creating a banner is left to the screen that
/// wants one. Nothing creates this controller.
/// </summary>
public sealed class BannersController(AnimByTimeData bannerAnimationData) : Component
{
    public const bool welcomeBannerInitAllowed = false;
    public const float SlideDistance = 275;

    private bool isSubscribedWelcomeBanner;

    public event Action<BannerData>? BannerWelcomeClicked;

    public required Template<Banner> welcomeBannerPrefab { get; init; }
    public required LayoutRect welcomeBannerPos { get; init; }
    public Banner? currentWelcomeBanner { get; set; }

    public BannerData BannerWelcomeData { get => GameState.BannerWelcomeState; set => GameState.BannerWelcomeState = value; }

    private static IGameStateController GameState => GameController.Instance.GetController<IGameStateController>();

    public void Init() => Core.AddPauseListener(OnPause);

    public void OnTextMessageAdded(ChatMessageInfo? message, DialogInfo? dialog, int total)
    {
        // Tested for equality, so the messages that follow do not grant permission again once
        // ExpireWelcomeBanner has withdrawn it.
        if (total == ChatOffers.MessagesForWelcomeOffer)
            BannerWelcomeData.allowedToBeShown = true;
    }

    public void OnChatViewOpened() => Debug.Log("ChatView_ChatViewOpened");

    public void OnChatViewClosed() => Debug.Log("ChatView_ChatViewClosed");

    public void OnWelcomeBannerClicked(BannerData bannerData) => BannerWelcomeClicked?.Invoke(bannerData);

    public void OnWelcomeBannerExpired() => ExpireWelcomeBanner();

    public void ExpireWelcomeBanner()
    {
        // The record is changed even when no banner is alive, so the expiry holds for one created
        // later.
        BannerWelcomeData.allowedToBeShown = false;
        if (currentWelcomeBanner is { IsAlive: true })
            HideBanner(currentWelcomeBanner);
    }

    public void SubWelcomeBanner()
    {
        // Dropping the earlier handler first keeps repeated calls from handling one expiry twice.
        UnsubWelcomeBanner();
        currentWelcomeBanner?.TimeExpired += OnWelcomeBannerExpired;
        isSubscribedWelcomeBanner = true;
    }

    /// <summary>
    /// Acts on the present currentWelcomeBanner, so call it before putting another banner there.
    /// </summary>
    public void UnsubWelcomeBanner()
    {
        if (isSubscribedWelcomeBanner)
            currentWelcomeBanner?.TimeExpired -= OnWelcomeBannerExpired;
        isSubscribedWelcomeBanner = false;
    }

    public void ShowBanner(Banner banner) => SetInView(banner, true);

    /// <summary>The banner stays active, and so goes on counting.</summary>
    public void HideBanner(Banner banner) => SetInView(banner, false);

    /// <summary>Slides the banner in from the right. The flag has no effect.</summary>
    public void OpenBanner(Banner banner, bool flag = false)
    {
        banner.Enabled = true;
        // Declared apart from its assignment so that the callback can stop the very tween it runs
        // in.
        Tween? slide = null;
        slide = new Tween(banner, bannerAnimationData.Time, progress =>
        {
            try
            {
                var share = bannerAnimationData.ViewAnimationCurve.Evaluate(progress);
                // A share of 0 leaves the banner at its place and a share of 1 puts it 275 to the
                // left. The tween itself is linear, so the curve alone shapes the motion.
                banner.RT.AnchoredPosition = new Vector2(share * -SlideDistance, 0);
            }
            catch (Exception failure)
            {
                Debug.Log("Error: " + failure.Message);
                slide?.Stop();
            }
        }).Eased(Ease.Linear);
    }

    protected override void OnDestroyed()
    {
        UnsubWelcomeBanner();
        Core.RemovePauseListener(OnPause);
    }

    private static void SetInView(Banner banner, bool isInView)
    {
        // The banner's object must carry an OpacityGroup, as the welcome template's does. Pointer
        // input is switched along with the alpha, so a hidden banner does not catch taps.
        var opacity = banner.SceneObject.Get<OpacityGroup>();
        (opacity.Alpha, opacity.CatchesPointer) = (isInView ? 1 : 0, isInView);
    }

    private void OnPause()
    {
        // A startTimer of MinValue means that no cycle has begun. Otherwise Banner.Resume
        // subtracts the time since this stamp: 300 seconds left and 100 away give 200.
        if (GameState.IsRemoteStateReady && BannerWelcomeData.startTimer != TimeSpan.MinValue)
            BannerWelcomeData.lastSeenDateTime = Server.Now;
    }
}
