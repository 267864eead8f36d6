/*
 * Displays one server offer whose texts, counts and expiry are set from outside through
 * properties. Once they are set, InitProperties starts the countdown, wires the buy button and
 * loads the art. The server's tick then updates the time left until the expiry has passed, when
 * the tile unsubscribes and raises TimeExpired; removing the tile is left to the listener.
 */
using Pelva.Experimental.Networking;
using Pelva.Extensions;

namespace Pelva.Offers;

/// <summary>The store tile of one server offer, with the time left to buy it.</summary>
public sealed class StoreOfferUI(ServerOfferParts parts) : Component
{
    private readonly Label nameText = parts.Name, timeText = parts.Time, discountText = parts.Discount;
    private readonly Label priceText = parts.Price, oldPriceText = parts.OldPrice;
    private readonly OfferGood crystalsBg = parts.Crystals, profilesBg = parts.Profiles;
    private readonly Button buyButton = parts.Buy;

    public event Action? TimeExpired, BuyPressed;

    public string Time { set => timeText.Text = value; }
    public string Name { set => nameText.Text = value; }
    public string Price { set => priceText.Text = value; }
    public string OldPrice { set => oldPriceText.Text = value; }
    public int DiscountPercent { set => discountText.Text = $"{value}%"; }
    public int ProfilesCount { set => profilesBg.Show(value); }
    public string? ImageUrl { get; set; }
    public DateTime ExpirationDate { get; set; }

    public int CrystalCount
    {
        set
        {
            // Zero or less leaves the crystal part as it was built.
            if (value > 0)
                crystalsBg.Show(value);
        }
    }

    /// <summary>Starts the countdown and loads the art. Answers whether there is art; the tile works without.</summary>
    public Task<bool> InitProperties()
    {
        // NoExpiry marks an offer without an end: its countdown is hidden and no tick is
        // subscribed, so TimeExpired is not raised.
        parts.Countdown.SetActive(ExpirationDate != Offer.NoExpiry);
        if (ExpirationDate != Offer.NoExpiry)
        {
            Server.SecondTicked += UpdateTime;
            // Covers a tile that goes before its offer ends; removing a handler that is already
            // gone does nothing.
            Lifetime.Register(() => Server.SecondTicked -= UpdateTime);
            ShowTimeLeft(Server.Now);
        }
        Log.Info("Offer expiration date is set to " + ExpirationDate);
        buyButton.SetAction(() => BuyPressed?.Invoke());
        return parts.LoadArt(ImageUrl, Log.Info);
    }

    private void UpdateTime(DateTime now)
    {
        if (now <= ExpirationDate)
        {
            ShowTimeLeft(now);
            return;
        }
        // Unsubscribed before the event, so that later ticks do not raise it again.
        Server.SecondTicked -= UpdateTime;
        TimeExpired?.Invoke();
    }

    private void ShowTimeLeft(DateTime now) => Time = (ExpirationDate - now).FormatRushTime(reportZero: true);
}
