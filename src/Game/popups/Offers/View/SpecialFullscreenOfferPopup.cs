using Pelva.Helper;
using Pelva.Offers;

namespace Pelva.Experimental.Popups;

/// <summary>An offer's crystal bonus, over the whole screen. Nothing opens it.</summary>
public sealed class SpecialFullscreenOfferPopup(FullscreenOfferParts parts) : AnimatedPopup
{
    public event Action? ClosePressed, BuyPressed;

    public string Name { set => parts.Name.Text = value; }
    public int DiscountPercent { set => parts.Discount.Text = $"{value}% Discount"; }
    public int Bonus { set => parts.Bonus.Text = StringHelper.GetFormatNumber(value); }
    public int CrystalsCount { set => parts.Crystals.Text = StringHelper.GetFormatNumber(value); }

    public void SetDescription(string price, string discount, string bonus) => parts.Describe(price, discount, bonus);

    public override void OnInitialize()
    {
        base.OnInitialize();
        parts.Close.SetAction(() => ClosePressed?.Invoke());
        parts.Buy.SetAction(() => BuyPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClosePressed = BuyPressed = null;
    }
}
