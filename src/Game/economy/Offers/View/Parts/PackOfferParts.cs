using Pelva.Helper;
using Pelva.Store;

namespace Pelva.Offers;

/// <summary>What a dialog that sells one crystal pack shows.</summary>
public sealed record PackOfferParts(Label Title, Label Description, Label Crystals, Label Price, Button Buy, Button Close)
{
    /// <summary>The struck-out amount, in a dialog that has one.</summary>
    public Label? OldCrystals { get; init; }

    public void Show(StoreProductInfo product)
    {
        Price.Text = product.GetPriceText();
        Crystals.Text = StringHelper.GetFormatNumber(product.CrystalCount);
        OldCrystals?.Text = StringHelper.GetFormatNumber(product.CrystalCount / WelcomeOfferBanner.TimesTheUsualAmount);
    }
}
