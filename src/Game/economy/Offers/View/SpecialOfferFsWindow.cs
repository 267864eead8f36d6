/*
 * Fills a full-screen offer window from one settings object. The caller supplies ready-made price
 * text, plain numbers and the two button callbacks, and Show writes them into the controls taken
 * from the parts before the base class shows the window.
 */
using Pelva.Helper;
using Pelva.Offers;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class SpecialOfferFsWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action? OnBuyPressed { get; init; }
    public string Name { get; init; } = "";
    public string Price { get; init; } = "";
    /// <summary>
    /// A whole percentage: 30 gives "30% Discount" on the label, while Describe receives the bare
    /// "30".
    /// </summary>
    public int DiscountPercent { get; init; }
    public int Bonus { get; init; }
    public int CrystalsCount { get; init; }
}

/// <summary>An offer's crystal bonus, over the whole screen. Nothing opens it.</summary>
public sealed class SpecialOfferFsWindow(FullscreenOfferParts parts) : WindowView<SpecialOfferFsWindowSettings>
{
    private readonly Button _closeButton = parts.Close, _buyButton = parts.Buy;
    private readonly Label _nameText = parts.Name, _discountText = parts.Discount;
    private readonly Label _crystalsText = parts.Crystals, _bonusText = parts.Bonus;

    public override void Show(SpecialOfferFsWindowSettings settings)
    {
        _closeButton.SetAction(settings.OnClosePressed);
        _buyButton.SetAction(settings.OnBuyPressed);
        _nameText.Text = settings.Name;
        _discountText.Text = $"{settings.DiscountPercent}% Discount";
        _bonusText.Text = StringHelper.GetFormatNumber(settings.Bonus);
        _crystalsText.Text = StringHelper.GetFormatNumber(settings.CrystalsCount);
        // Describe gets the bonus as plain digits, without the number formatting that the label
        // above uses.
        parts.Describe(settings.Price, $"{settings.DiscountPercent}", $"{settings.Bonus}");
        base.Show(settings);
    }
}
