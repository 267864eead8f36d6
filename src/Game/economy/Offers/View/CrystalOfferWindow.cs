/*
 * Presents one crystal pack for sale. The product is fixed when the window is constructed, while
 * the texts and handlers arrive with the settings of each Show, which fills the controls and then
 * lets the base class show the window.
 */
using Pelva.Helper;
using Pelva.Offers;
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class CrystalOfferWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    /// <summary>
    /// Receives the window's product, so one handler can serve different packs.
    /// </summary>
    public Action<StoreProductInfo>? OnBuyPressed { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
}

/// <summary>A fixed crystal pack with a title and a description. Nothing opens it.</summary>
public sealed class CrystalOfferWindow(PackOfferParts parts, StoreProductInfo storeContent)
    : WindowView<CrystalOfferWindowSettings>
{
    private readonly StoreProductInfo _storeContent = storeContent;
    private readonly Button _closeButton = parts.Close, _buyButton = parts.Buy;
    private readonly Label _titleText = parts.Title, _descriptionText = parts.Description;
    private readonly Label _crystalCountText = parts.Crystals, _buyButtonText = parts.Price;

    public override void Show(CrystalOfferWindowSettings settings)
    {
        _closeButton.SetAction(settings.OnClosePressed);
        // The wrapper supplies the product, and makes a press do nothing when no handler was
        // given.
        _buyButton.SetAction(() => settings.OnBuyPressed?.Invoke(_storeContent));
        (_titleText.Text, _descriptionText.Text) = (settings.Title, settings.Description);
        // An empty description switches its whole object off instead of leaving a blank label.
        _descriptionText.SceneObject.SetActive(settings.Description != "");
        _buyButtonText.Text = _storeContent.GetPriceText();
        _crystalCountText.Text = StringHelper.GetFormatNumber(_storeContent.CrystalCount);
        base.Show(settings);
    }
}
