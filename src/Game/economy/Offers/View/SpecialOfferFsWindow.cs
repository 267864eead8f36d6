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
    public int DiscountPercent { get; init; }
    public int Bonus { get; init; }
    public int CrystalsCount { get; init; }
}

/// <summary>An offer's crystal bonus, over the whole screen. Nothing opens it.</summary>
public sealed class SpecialOfferFsWindow(FullscreenOfferParts parts) : WindowView<SpecialOfferFsWindowSettings>
{
    public override void Show(SpecialOfferFsWindowSettings settings)
    {
        parts.Close.SetAction(settings.OnClosePressed);
        parts.Buy.SetAction(settings.OnBuyPressed);
        parts.Name.Text = settings.Name;
        parts.Discount.Text = $"{settings.DiscountPercent}% Discount";
        parts.Bonus.Text = StringHelper.GetFormatNumber(settings.Bonus);
        parts.Crystals.Text = StringHelper.GetFormatNumber(settings.CrystalsCount);
        parts.Describe(settings.Price, $"{settings.DiscountPercent}", $"{settings.Bonus}");
        base.Show(settings);
    }
}
