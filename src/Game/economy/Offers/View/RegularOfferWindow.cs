using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Offers;
using Vexa.Utils.MultimediaCache;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class RegularOfferWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action? OnBuyPressed { get; init; }
    public Action? OnTimeExpired { get; init; }
    public string Name { get; init; } = "";
    public string Price { get; init; } = "";
    public int DiscountPercent { get; init; }
    public string OldPrice { get; init; } = "";
    public int CrystalsCount { get; init; }
    public int ProfilesCount { get; init; }

    /// <summary><see cref="Offer.NoExpiry"/> shows no countdown.</summary>
    public DateTime ExpirationDate { get; init; }

    public string? ImageUrl { get; init; }
}

/// <summary>One of the server's offers. It shows once its art has arrived, and is released when it names none.</summary>
public sealed class RegularOfferWindow(ServerOfferParts parts, Button close) : WindowView<RegularOfferWindowSettings>
{
    private readonly Button _closeButton = close;
    private Action? _timeExpired;
    private DateTime _expirationDate;
    private string _imageUrl = "";

    public override void Show(RegularOfferWindowSettings settings) => ShowWhenReady(settings).Forget();

    public override void Hide()
    {
        parts.Crystals.Show(0);
        parts.Profiles.Show(0);
        parts.Countdown.SetActive(false);
        Server.SecondTicked -= UpdateTime;
        if (parts.Image.Texture is not null)
        {
            Debug.Log("Destroing regular offer texture...");
            parts.Image.Texture = null;
            MultimediaLoader.RemoveTextureFromCache(_imageUrl);
        }
        base.Hide();
    }

    private async Task ShowWhenReady(RegularOfferWindowSettings settings)
    {
        SceneObject.SetActive(false);
        if (!await InitProperties(settings.ImageUrl, settings.ExpirationDate))
        {
            Release();
            return;
        }
        _closeButton.SetAction(settings.OnClosePressed);
        parts.Buy.SetAction(settings.OnBuyPressed);
        _timeExpired = settings.OnTimeExpired;
        (parts.Name.Text, parts.Price.Text, parts.OldPrice.Text) = (settings.Name, settings.Price, settings.OldPrice);
        parts.Discount.Text = $"{settings.DiscountPercent}%";
        parts.Crystals.Show(settings.CrystalsCount);
        parts.Profiles.Show(settings.ProfilesCount);
        SceneObject.SetActive(true);
        base.Show(settings);
    }

    private async Task<bool> InitProperties(string? imageUrl, DateTime expirationDate)
    {
        if (!await parts.LoadArt(imageUrl, failure => Debug.Log(failure)))
            return false;
        (_imageUrl, _expirationDate) = (imageUrl!, expirationDate);
        parts.Countdown.SetActive(expirationDate != Offer.NoExpiry);
        if (expirationDate != Offer.NoExpiry)
        {
            Server.SecondTicked += UpdateTime;
            Debug.Log("Offer expiration date is set to " + expirationDate);
            ShowTimeLeft(Server.Now);
        }
        return true;
    }

    private void UpdateTime(DateTime now)
    {
        if (now <= _expirationDate)
        {
            ShowTimeLeft(now);
            return;
        }
        Server.SecondTicked -= UpdateTime;
        _timeExpired?.Invoke();
    }

    private void ShowTimeLeft(DateTime now) => parts.Time.Text = (_expirationDate - now).FormatRushTime(reportZero: true);
}
