using Pelva.Offers;
using Pelva.Store;

namespace Pelva.Experimental.Popups;

/// <summary>A popup that sells one crystal pack, whose price and amount it reads whenever it is shown.</summary>
public abstract class PackOfferPopup(PackOfferParts parts) : AnimatedPopup
{
    public event Action? BuyPressed, ClosePressed;

    public required StoreProductInfo StoreContent { get; set; }
    public string Title { set => Parts.Title.Text = value; }

    protected PackOfferParts Parts { get; } = parts;

    public override void OnInitialize()
    {
        base.OnInitialize();
        Parts.Close.SetAction(() => ClosePressed?.Invoke());
        Parts.Buy.SetAction(() => BuyPressed?.Invoke());
    }

    public override Task Show()
    {
        Parts.Show(StoreContent);
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        BuyPressed = ClosePressed = null;
    }
}
