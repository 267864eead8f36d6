/*
 * Fills a purchase window with the price of one store product and a profile count, and passes that
 * product to OnBuy when the buy button is pressed.
 */
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Cards.View;

public sealed class ProfilePayWindowSettings : WindowSettings
{
    public Action<StoreProductInfo>? OnBuy { get; init; }
    public Action? OnClose { get; init; }
    /// <summary>
    /// Goes in front of a fixed word: "10" is shown as "10 profiles".
    /// </summary>
    public string Count { get; init; } = "";
}

/// <summary>Offers more profiles for money. Nothing opens it.</summary>
public sealed class ProfilePayWindow(Label price, Label count, Button close, Button buy, StoreProductInfo product)
    : WindowView<ProfilePayWindowSettings>
{
    private readonly Label _priceText = price, _countText = count;
    private readonly Button _closeButton = close, _buyButton = buy;

    public override void Show(ProfilePayWindowSettings settings)
    {
        // The product comes from the constructor, not the settings, so the price shown and the
        // product bought are the same one.
        _buyButton.SetAction(() => settings.OnBuy?.Invoke(product));
        _closeButton.SetAction(settings.OnClose);
        _priceText.Text = product.GetPriceText();
        _countText.Text = settings.Count + " profiles";
        base.Show(settings);
    }
}
