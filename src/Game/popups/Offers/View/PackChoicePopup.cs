/*
 * Reports the presses on three packs and two buttons as events, and lets the row be reversed.
 * Showing prepares the tiles; the release drops the subscribers and puts the row back in order, so
 * the next user starts afresh.
 */
using Pelva.Store;
using Vexa.Wallet.View;

namespace Pelva.Experimental.Popups;

/// <summary>A popup with a row of crystal packs, which its user may turn round until the release.</summary>
public abstract class PackChoicePopup(PackChoiceParts parts, bool logsRestoredOrder) : AnimatedPopup
{
    private readonly StoreItem storeItem1 = parts.Tiles[0], storeItem2 = parts.Tiles[1], storeItem3 = parts.Tiles[2];
    private readonly Button closeButton = parts.Close, moreOptionsButton = parts.MoreOptions;

    public event Action? ClosePressed, MoreOptionsPressed;
    public event Action<StoreItem>? StoreItemPressed;

    private StoreItem[] Tiles => [storeItem1, storeItem2, storeItem3];

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => ClosePressed?.Invoke());
        moreOptionsButton.SetAction(() => MoreOptionsPressed?.Invoke());
        foreach (var tile in Tiles)
            tile.Button.SetAction(() => StoreItemPressed?.Invoke(tile));
    }

    public override Task Show()
    {
        // The tiles are prepared at each showing, before the base starts it.
        foreach (var tile in Tiles)
            tile.Init();
        return base.Show();
    }

    /// <summary>
    /// Moving tiles 1, 2 and 3 to the first place in turn leaves 3, 2, 1. A second call gives that
    /// same order again, not the first one.
    /// </summary>
    public void ReverseItems() => MoveEachToFirstPlace(Tiles, isLogged: true);

    public override void OnRelease()
    {
        base.OnRelease();
        (ClosePressed, MoreOptionsPressed, StoreItemPressed) = (null, null, null);
        // Moving 3, 2 and then 1 ends in 1, 2, 3, whether or not the row was reversed.
        MoveEachToFirstPlace([storeItem3, storeItem2, storeItem1], logsRestoredOrder);
    }

    /// <summary>
    /// The last tile of the array ends up first, so the array lists the wanted order backwards.
    /// </summary>
    private static void MoveEachToFirstPlace(StoreItem[] tiles, bool isLogged)
    {
        foreach (var tile in tiles)
        {
            if (isLogged)
                Log.Info($"Setting {tile.SceneObject.Name} as first sibling");
            tile.SceneObject.MoveToBack();
        }
    }
}
