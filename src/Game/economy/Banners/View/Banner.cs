using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Extensions;

namespace Pelva.Offers.Banners;

/// <summary>A small countdown over the chat. It counts in a stored record, and so goes on after a restart.</summary>
public sealed class Banner(Button button, Label timerText) : Component
{
    private readonly Button _button = button;
    private readonly Label _timerText = timerText;
    private double _startTime, _remainingTime;
    private bool expired;

    public event Action? TimeExpired;

    public LayoutRect RT => Rect;

    /// <summary>None until the banner is set up.</summary>
    public BannerData? BannerData { get; private set; }

    /// <param name="newTimer">The length of a cycle, should one have to begin.</param>
    public void Setup(BannerData bannerData, TimeSpan newTimer, Action<BannerData>? onBannerClicked)
    {
        (_startTime, BannerData) = (App.Time.RealElapsed, bannerData);
        _button.SetAction(() => onBannerClicked?.Invoke(bannerData));
        _remainingTime = bannerData.lastSeenDateTime == DateTime.MinValue
            ? Begin(bannerData, newTimer)
            : Resume(bannerData, newTimer);
        bannerData.lastSeenDateTime = Server.Now;
        Debug.Log($"Setup: [timer={bannerData.startTimer}][remainingTime={_remainingTime}]");
    }

    protected override void OnFrame()
    {
        if (BannerData is not { } data)
            return;
        data.remainingTime = TimeSpan.FromSeconds(_remainingTime - (App.Time.RealElapsed - _startTime));
        data.timeSeenInSeconds += App.Time.Delta;
        _timerText.Text = data.remainingTime.FormatRushTime(reportZero: true);
        if (expired || data.remainingTime.TotalSeconds >= 1)
            return;
        expired = true;
        TimeExpired?.Invoke();
    }

    private static double Begin(BannerData data, TimeSpan newTimer)
    {
        (data.firstSeenDateTime, data.startTimer, data.endTime) = (Server.Now, newTimer, Server.Now + newTimer);
        return newTimer.TotalSeconds;
    }

    private static double Resume(BannerData data, TimeSpan newTimer)
    {
        var left = data.remainingTime.TotalSeconds - (Server.Now - data.lastSeenDateTime).TotalSeconds;
        Debug.Log(left);
        if (left > 0)
            return left;

        // The cycles went on unseen, so the current one is already partly over.
        data.startTimer = newTimer;
        return newTimer.TotalSeconds + left % newTimer.TotalSeconds;
    }
}
