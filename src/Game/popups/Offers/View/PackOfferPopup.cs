using Pelva.Offers;
using Pelva.Store;

namespace Pelva.Experimental.Popups;

/// <summary>A popup that sells one crystal pack, whose price and amount it reads whenever it is shown.</summary>
public abstract class PackOfferPopup(PackOfferParts parts) : AnimatedPopup
{
    private readonly Label titleText = parts.Title;
    private readonly Button closeButton = parts.Close, buyButton = parts.Buy;

    public event Action? BuyPressed, ClosePressed;

    public required StoreProductInfo StoreContent { get; set; }
    public string Title { set => titleText.Text = value; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => ClosePressed?.Invoke());
        buyButton.SetAction(() => BuyPressed?.Invoke());
    }

    public override Task Show()
    {
        parts.Show(StoreContent);
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        BuyPressed = ClosePressed = null;
    }
}
