using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Extensions;
using Pelva.Offers;
using Vexa.Utils.MultimediaCache;

namespace Pelva.Experimental.Popups;

/// <summary>One of the server's offers, with its art and a countdown. Nothing opens it.</summary>
public sealed class RegularOfferPopup(ServerOfferParts parts, Button closeButton) : AnimatedPopup
{
    public event Action? ClosePressed, BuyPressed, TimeExpired;

    /// <summary>On the server's clock.</summary>
    public DateTime ExpirationDate { get; private set; }

    /// <summary>The address of the art that is shown.</summary>
    public string ImageUrl { get; set; } = "";

    public string Name { set => parts.Name.Text = value; }
    public string Price { set => parts.Price.Text = value; }
    public string OldPrice { set => parts.OldPrice.Text = value; }
    public int DiscountPercent { set => parts.Discount.Text = $"{value}%"; }
    public int CrystalsCount { set => parts.Crystals.Show(value); }
    public int ProfilesCount { set => parts.Profiles.Show(value); }

    public override void OnInitialize()
    {
        base.OnInitialize();
        parts.Countdown.SetActive(false);
        closeButton.SetAction(() => ClosePressed?.Invoke());
        parts.Buy.SetAction(() => BuyPressed?.Invoke());
    }

    /// <summary>True when the art was loaded. The countdown starts either way, unless the date is the minimum date.</summary>
    public async Task<bool> InitProperties(string? imageUrl, DateTime expirationDate)
    {
        if (expirationDate != DateTime.MinValue)
        {
            Server.SecondTicked -= UpdateTime;
            Server.SecondTicked += UpdateTime;
            ExpirationDate = expirationDate;
            Debug.Log("Offer expiration date is set to " + expirationDate);
            parts.Countdown.SetActive(true);
        }
        if (!await parts.LoadArt(imageUrl, line => Debug.Log(line)))
            return false;
        ImageUrl = imageUrl!;
        return true;
    }

    public void UpdateTime(DateTime time)
    {
        if (time <= ExpirationDate)
        {
            parts.Time.Text = (ExpirationDate - time).FormatRushTime(reportZero: true);
            return;
        }

        // First, so that a listener can start another countdown.
        Server.SecondTicked -= UpdateTime;
        TimeExpired?.Invoke();
    }

    public override Task Hide()
    {
        if (parts.Image.Texture is { IsAlive: true })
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

    protected override void OnDestroyed() => Server.SecondTicked -= UpdateTime;
}
