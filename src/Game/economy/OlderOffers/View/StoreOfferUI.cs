using Pelva.Experimental.Networking;
using Pelva.Extensions;

namespace Pelva.Offers;

/// <summary>The store tile of one server offer, with the time left to buy it.</summary>
public sealed class StoreOfferUI(ServerOfferParts parts) : Component
{
    public event Action? TimeExpired, BuyPressed;

    public string Time { set => parts.Time.Text = value; }
    public string Name { set => parts.Name.Text = value; }
    public string Price { set => parts.Price.Text = value; }
    public string OldPrice { set => parts.OldPrice.Text = value; }
    public int DiscountPercent { set => parts.Discount.Text = $"{value}%"; }
    public int ProfilesCount { set => parts.Profiles.Show(value); }
    public string? ImageUrl { get; set; }
    public DateTime ExpirationDate { get; set; }

    public int CrystalCount
    {
        set
        {
            if (value > 0)
                parts.Crystals.Show(value);
        }
    }

    /// <summary>Starts the countdown and loads the art. Answers whether there is art; the tile works without.</summary>
    public Task<bool> InitProperties()
    {
        parts.Countdown.SetActive(ExpirationDate != Offer.NoExpiry);
        if (ExpirationDate != Offer.NoExpiry)
        {
            Server.SecondTicked += UpdateTime;
            Lifetime.Register(() => Server.SecondTicked -= UpdateTime);
            ShowTimeLeft(Server.Now);
        }
        Log.Info("Offer expiration date is set to " + ExpirationDate);
        parts.Buy.SetAction(() => BuyPressed?.Invoke());
        return parts.LoadArt(ImageUrl, Log.Info);
    }

    private void UpdateTime(DateTime now)
    {
        if (now <= ExpirationDate)
        {
            ShowTimeLeft(now);
            return;
        }
        Server.SecondTicked -= UpdateTime;
        TimeExpired?.Invoke();
    }

    private void ShowTimeLeft(DateTime now) => Time = (ExpirationDate - now).FormatRushTime(reportZero: true);
}
