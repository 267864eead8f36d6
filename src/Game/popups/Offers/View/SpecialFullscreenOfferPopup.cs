using Pelva.Helper;
using Pelva.Offers;

namespace Pelva.Experimental.Popups;

/// <summary>An offer's crystal bonus, over the whole screen. Nothing opens it.</summary>
public sealed class SpecialFullscreenOfferPopup(FullscreenOfferParts parts) : AnimatedPopup
{
    private readonly Label nameText = parts.Name, discountText = parts.Discount;
    private readonly Label crystalsText = parts.Crystals, bonusText = parts.Bonus;
    private readonly Button closeButton = parts.Close, buyButton = parts.Buy;

    public event Action? ClosePressed, BuyPressed;

    public string Name { set => nameText.Text = value; }
    public int DiscountPercent { set => discountText.Text = $"{value}% Discount"; }
    public int Bonus { set => bonusText.Text = StringHelper.GetFormatNumber(value); }
    public int CrystalsCount { set => crystalsText.Text = StringHelper.GetFormatNumber(value); }

    public void SetDescription(string price, string discount, string bonus) => parts.Describe(price, discount, bonus);

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => ClosePressed?.Invoke());
        buyButton.SetAction(() => BuyPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClosePressed = BuyPressed = null;
    }
}
