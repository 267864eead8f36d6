/*
 * Shows a fixed product with a countdown driven by the server's tick. Show fills the controls and
 * subscribes UpdateTime, which rewrites the time left until the expiry has passed and then hides
 * the window. Hide and OnDestroyed both drop the subscription, since the event would otherwise go
 * on calling a window that is gone.
 */
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Offers;
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class WelcomeOfferWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action<StoreProductInfo>? OnBuyPressed { get; init; }
    public string Title { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public DateTime ExpirationDate { get; init; }
}

/// <summary>A fixed crystal pack with a countdown, at whose end the window hides itself. Nothing opens it.</summary>
public sealed class WelcomeOfferWindow(PackOfferParts parts, Label timer, StoreProductInfo storeContent)
    : WindowView<WelcomeOfferWindowSettings>
{
    private readonly StoreProductInfo _storeContent = storeContent;
    private readonly Button _closeButton = parts.Close, _buyButton = parts.Buy;
    private readonly Label _titleText = parts.Title, _subtitleText = parts.Description, _timerText = timer;

    public override void Show(WelcomeOfferWindowSettings settings)
    {
        _closeButton.SetAction(settings.OnClosePressed);
        _buyButton.SetAction(() => settings.OnBuyPressed?.Invoke(_storeContent));
        (_titleText.Text, _subtitleText.Text) = (settings.Title, settings.Subtitle);
        parts.Show(_storeContent);
        Server.SecondTicked += UpdateTime;
        base.Show(settings);
        // Fills the timer without waiting for the first tick. It comes last so that, if the offer
        // is already over, the Hide it leads to undoes both the subscription and base.Show.
        UpdateTime(Server.Now);
    }

    public override void Hide()
    {
        Server.SecondTicked -= UpdateTime;
        base.Hide();
    }

    protected override void OnDestroyed() => Server.SecondTicked -= UpdateTime;

    private void UpdateTime(DateTime now)
    {
        // The comparison is strict: at the exact expiry the timer still gets a zero span, and a
        // later tick hides the window.
        if (now > Settings.ExpirationDate)
            Hide();
        else
            _timerText.Text = (Settings.ExpirationDate - now).FormatRushTime(reportZero: true);
    }
}
