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
    private readonly Label _timerText = timer;

    public override void Show(WelcomeOfferWindowSettings settings)
    {
        parts.Close.SetAction(settings.OnClosePressed);
        parts.Buy.SetAction(() => settings.OnBuyPressed?.Invoke(_storeContent));
        (parts.Title.Text, parts.Description.Text) = (settings.Title, settings.Subtitle);
        parts.Show(_storeContent);
        Server.SecondTicked += UpdateTime;
        base.Show(settings);
        UpdateTime(Server.Now);
    }

    public override void Hide()
    {
        Server.SecondTicked -= UpdateTime;
        base.Hide();
    }

    private void UpdateTime(DateTime now)
    {
        if (now > Settings.ExpirationDate)
            Hide();
        else
            _timerText.Text = (Settings.ExpirationDate - now).FormatRushTime(reportZero: true);
    }
}
