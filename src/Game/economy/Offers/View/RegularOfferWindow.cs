/*
 * Shows a server offer with its picture, prices, goods and an optional countdown. Show only starts
 * ShowWhenReady, which hides the window, waits for InitProperties to load the art and start the
 * countdown, then fills the controls and reveals it. If the art fails, the window is released
 * instead. The server's second tick updates the time left until the expiry has passed, and Hide or
 * destruction ends that subscription.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Helper;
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
    private readonly Button _closeButton = close, _buyButton = parts.Buy;
    private readonly Label _nameText = parts.Name, _timeText = parts.Time, _discountText = parts.Discount;
    private readonly Label _priceText = parts.Price, _oldPriceText = parts.OldPrice;
    private readonly Label _crystalsText = parts.Crystals.Count, _profilesText = parts.Profiles.Count;
    private readonly SceneObject _crystals = parts.Crystals.Group, _profiles = parts.Profiles.Group, _countdown = parts.Countdown;
    private readonly RawImage _image = parts.Image;
    private Action? _timeExpired;
    private DateTime _expirationDate;
    private string _imageUrl = "";

    /// <summary>
    /// Returns before the window is visible; the rest continues once the art has loaded.
    /// </summary>
    public override void Show(RegularOfferWindowSettings settings) => ShowWhenReady(settings).Forget();

    public override void Hide()
    {
        _crystals.SetActive(false);
        _profiles.SetActive(false);
        _countdown.SetActive(false);
        // Removing a handler that was never added does nothing, so this also suits an offer
        // without expiry.
        Server.SecondTicked -= UpdateTime;
        if (_image.Texture is not null)
        {
            Debug.Log("Destroing regular offer texture...");
            // The image lets go of the texture before the cache drops it, so it is not left
            // displaying a texture that has been removed.
            _image.Texture = null;
            MultimediaLoader.RemoveTextureFromCache(_imageUrl);
        }
        base.Hide();
    }

    /// <summary>
    /// Covers a window destroyed without Hide, which the tick event would otherwise go on calling.
    /// </summary>
    protected override void OnDestroyed() => Server.SecondTicked -= UpdateTime;

    private async Task ShowWhenReady(RegularOfferWindowSettings settings)
    {
        // Keeps empty labels and an unfinished picture out of sight during the download.
        SceneObject.SetActive(false);
        if (!await InitProperties(settings.ImageUrl, settings.ExpirationDate))
        {
            // The failure may mean that the window was destroyed during the wait, and then there
            // is nothing left to release.
            if (IsAlive)
                Release();
            return;
        }
        _closeButton.SetAction(settings.OnClosePressed);
        _buyButton.SetAction(settings.OnBuyPressed);
        _timeExpired = settings.OnTimeExpired;
        (_nameText.Text, _priceText.Text, _oldPriceText.Text) = (settings.Name, settings.Price, settings.OldPrice);
        _discountText.Text = $"{settings.DiscountPercent}%";
        _crystalsText.Text = StringHelper.GetFormatNumber(settings.CrystalsCount);
        _profilesText.Text = StringHelper.GetFormatNumber(settings.ProfilesCount);
        _crystals.SetActive(settings.CrystalsCount != 0);
        _profiles.SetActive(settings.ProfilesCount != 0);
        SceneObject.SetActive(true);
        base.Show(settings);
    }

    private async Task<bool> InitProperties(string? imageUrl, DateTime expirationDate)
    {
        // IsAlive is checked after the wait because the window can be destroyed meanwhile. Going
        // on would subscribe to the tick after OnDestroyed had already run.
        if (!await parts.LoadArt(imageUrl, line => Debug.Log(line)) || !IsAlive)
            return false;
        (_imageUrl, _expirationDate) = (imageUrl!, expirationDate);
        _countdown.SetActive(expirationDate != Offer.NoExpiry);
        if (expirationDate != Offer.NoExpiry)
        {
            Server.SecondTicked += UpdateTime;
            Debug.Log("Offer expiration date is set to " + expirationDate);
            // Fills in the time immediately, so the pill does not stay blank until the next tick.
            ShowTimeLeft(Server.Now);
        }
        return true;
    }

    private void UpdateTime(DateTime now)
    {
        // The moment of expiry still counts as running. With an expiry of 12:00:00, a tick at
        // 12:00:00 shows zero and one at 12:00:01 ends the offer.
        if (now <= _expirationDate)
        {
            ShowTimeLeft(now);
            return;
        }
        // Unsubscribing first means the expiry is reported once, even if the window stays open
        // afterwards.
        Server.SecondTicked -= UpdateTime;
        _timeExpired?.Invoke();
    }

    private void ShowTimeLeft(DateTime now) => _timeText.Text = (_expirationDate - now).FormatRushTime(reportZero: true);
}
