using Pelva.Offers;
using Pelva.Store;

namespace Pelva.Experimental.Popups;

/// <summary>A popup that sells one crystal pack, whose price and amount it reads whenever it is shown.</summary>
public abstract class PackOfferPopup(PackOfferParts parts) : TwoButtonPopup(parts.Close, parts.Buy)
{
    private readonly Label titleText = parts.Title;

    public event Action? ClosePressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? BuyPressed { add => SecondPressed += value; remove => SecondPressed -= value; }

    public required StoreProductInfo StoreContent { get; set; }
    public string Title { set => titleText.Text = value; }

    public override Task Show()
    {
        parts.Show(StoreContent);
        return base.Show();
    }
}
