/*
 * Joins an offer's texts, goods and art with a countdown driven by the server's second tick.
 * InitProperties subscribes UpdateTime and then loads the art; each tick rewrites the time left
 * until the date has passed, when the popup unsubscribes and raises TimeExpired. Hide removes live
 * art from the cache but leaves the countdown subscribed, so it is expiry, OnRelease or
 * OnDestroyed that ends the ticking.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Offers;
using Vexa.Utils.MultimediaCache;

namespace Pelva.Experimental.Popups;

/// <summary>One of the server's offers, with its art and a countdown. Nothing opens it.</summary>
public sealed class RegularOfferPopup(ServerOfferParts parts, Button closeButton) : AnimatedPopup
{
    private readonly Label nameText = parts.Name, timeText = parts.Time, discountText = parts.Discount;
    private readonly Label priceText = parts.Price, oldPriceText = parts.OldPrice;
    private readonly OfferGood crystalsBg = parts.Crystals, profilesBg = parts.Profiles;
    private readonly RawImage image = parts.Image;
    private readonly Button buyButton = parts.Buy;

    public event Action? ClosePressed, BuyPressed, TimeExpired;

    /// <summary>On the server's clock.</summary>
    public DateTime ExpirationDate { get; private set; }

    /// <summary>The address of the art that is shown.</summary>
    public string ImageUrl { get; set; } = "";

    public string Name { set => nameText.Text = value; }
    public string Price { set => priceText.Text = value; }
    public string OldPrice { set => oldPriceText.Text = value; }
    public int DiscountPercent { set => discountText.Text = $"{value}%"; }
    public int CrystalsCount { set => crystalsBg.Show(value); }
    public int ProfilesCount { set => profilesBg.Show(value); }

    public override void OnInitialize()
    {
        base.OnInitialize();
        parts.Countdown.SetActive(false);
        closeButton.SetAction(() => ClosePressed?.Invoke());
        buyButton.SetAction(() => BuyPressed?.Invoke());
    }

    /// <summary>True when the art was loaded. The countdown starts either way, unless the date is the minimum date.</summary>
    public async Task<bool> InitProperties(string? imageUrl, DateTime expirationDate)
    {
        if (expirationDate != DateTime.MinValue)
        {
            // Removing an absent handler does nothing, so this pair leaves one subscription
            // however often the method is called. Without it, a second call would run UpdateTime
            // twice per tick.
            Server.SecondTicked -= UpdateTime;
            Server.SecondTicked += UpdateTime;
            ExpirationDate = expirationDate;
            Debug.Log("Offer expiration date is set to " + expirationDate);
            parts.Countdown.SetActive(true);
        }
        if (!await parts.LoadArt(imageUrl, line => Debug.Log(line)))
            return false;
        // Set only after a successful load, so that a failed one keeps the earlier address, by
        // which Hide removes the art.
        ImageUrl = imageUrl!;
        return true;
    }

    public void UpdateTime(DateTime time)
    {
        // The expiry second still counts as time left: with a date of 12:00:00, the tick at
        // 12:00:00 formats a zero span, and a tick at 12:00:01 ends the countdown.
        if (time <= ExpirationDate)
        {
            timeText.Text = (ExpirationDate - time).FormatRushTime(reportZero: true);
            return;
        }

        // First, so that a listener can start another countdown.
        Server.SecondTicked -= UpdateTime;
        TimeExpired?.Invoke();
    }

    public override Task Hide()
    {
        // With no live texture there is nothing to remove, as when no art was ever loaded.
        if (image.Texture is { IsAlive: true })
        {
            Debug.Log("Destroing regular offer texture...");
            MultimediaLoader.RemoveTextureFromCache(ImageUrl);
        }
        return base.Hide();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CrystalsCount = 0;
        ProfilesCount = 0;
        parts.Countdown.SetActive(false);
        ClosePressed = BuyPressed = TimeExpired = null;
        Server.SecondTicked -= UpdateTime;
    }

    /// <summary>
    /// A popup destroyed without a release would otherwise stay subscribed, and UpdateTime would go
    /// on writing to its label.
    /// </summary>
    protected override void OnDestroyed() => Server.SecondTicked -= UpdateTime;
}
