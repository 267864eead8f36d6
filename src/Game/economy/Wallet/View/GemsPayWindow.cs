/*
 * Connects a dialog of three packs to the callbacks in its settings. Show prepares the tiles and
 * sets all the button actions before it hands over to the base, so each opening works with the
 * settings given to it.
 */
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Wallet.View;

public sealed class GemsPayWindowSettings : WindowSettings
{
    public Action? OnClose { get; init; }
    public Action? OnMoreOptions { get; init; }
    public Action<StoreItem>? OnStoreItem { get; init; }
}

/// <summary>Offers three crystal packs to a player who has too few crystals.</summary>
public sealed class GemsPayWindow(Button close, Button moreOptions, StoreItem first, StoreItem second, StoreItem third)
    : WindowView<GemsPayWindowSettings>
{
    private readonly Button _closeButton = close, _moreOptionsButton = moreOptions;
    private readonly StoreItem _storeItem1 = first, _storeItem2 = second, _storeItem3 = third;

    public override void Show(GemsPayWindowSettings settings)
    {
        foreach (var tile in new[] { _storeItem1, _storeItem2, _storeItem3 })
        {
            tile.Init();
            // The loop variable is new in each pass, so every button reports its own tile. Without
            // a callback the press does nothing.
            tile.Button.SetAction(() => settings.OnStoreItem?.Invoke(tile));
        }
        _closeButton.SetAction(settings.OnClose);
        _moreOptionsButton.SetAction(settings.OnMoreOptions);
        base.Show(settings);
    }
}
