/*
 * Presents an offer's discount, bonus and crystal count, and publishes the base's two button
 * events as ClosePressed and BuyPressed. The owner's values go straight into the labels, so the
 * popup keeps no copy to read back.
 */
using Pelva.Helper;
using Pelva.Offers;

namespace Pelva.Experimental.Popups;

/// <summary>An offer's crystal bonus, over the whole screen. Nothing opens it.</summary>
public sealed class SpecialFullscreenOfferPopup(FullscreenOfferParts parts) : TwoButtonPopup(parts.Close, parts.Buy)
{
    private readonly Label nameText = parts.Name, discountText = parts.Discount;
    private readonly Label crystalsText = parts.Crystals, bonusText = parts.Bonus;

    /// <summary>
    /// Listeners are held by the base, whose OnRelease drops them, so this class needs no override
    /// for that.
    /// </summary>
    public event Action? ClosePressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? BuyPressed { add => SecondPressed += value; remove => SecondPressed -= value; }

    public string Name { set => nameText.Text = value; }
    public int DiscountPercent { set => discountText.Text = $"{value}% Discount"; }
    public int Bonus { set => bonusText.Text = StringHelper.GetFormatNumber(value); }
    public int CrystalsCount { set => crystalsText.Text = StringHelper.GetFormatNumber(value); }

    public void SetDescription(string price, string discount, string bonus) => parts.Describe(price, discount, bonus);
}
