/*
 * Offers one store item, fixed at construction, and hands that same item to the callback when the
 * buy button is pressed. Initialize prepares the item; Show then wires both buttons to the
 * settings it is given.
 */
using Pelva.Store;
using Vexa.Window;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class SpecialOfferWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action<StoreItem>? OnBuyGemsPressed { get; init; }
}

/// <summary>One crystal pack, offered in the course of a long chat.</summary>
public sealed class SpecialOfferWindow(StoreItem storeItem, Button buyGems, Button close) : WindowView<SpecialOfferWindowSettings>
{
    private readonly StoreItem _storeItem = storeItem;
    private readonly Button _buyGemsButton = buyGems, _closeButton = close;

    public override void Initialize(IWindowControllerForWindowView windowController)
    {
        base.Initialize(windowController);
        _storeItem.Init();
    }

    public override void Show(SpecialOfferWindowSettings settings)
    {
        _closeButton.SetAction(settings.OnClosePressed);
        // The lambda adds the item to the callback; without a callback, a press does nothing.
        _buyGemsButton.SetAction(() => settings.OnBuyGemsPressed?.Invoke(_storeItem));
        base.Show(settings);
    }
}
