using Pelva.Store;
using Vexa.Wallet.View;

namespace Pelva.Experimental.Popups;

/// <summary>A popup with a row of crystal packs, which its user may turn round until the release.</summary>
public abstract class PackChoicePopup(PackChoiceParts parts, bool logsRestoredOrder) : AnimatedPopup
{
    public event Action? ClosePressed, MoreOptionsPressed;
    public event Action<StoreItem>? StoreItemPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        parts.Close.SetAction(() => ClosePressed?.Invoke());
        parts.MoreOptions.SetAction(() => MoreOptionsPressed?.Invoke());
        foreach (var tile in parts.Tiles)
            tile.Button.SetAction(() => StoreItemPressed?.Invoke(tile));
    }

    public override Task Show()
    {
        foreach (var tile in parts.Tiles)
            tile.Init();
        return base.Show();
    }

    public void ReverseItems() => MoveEachToFirstPlace(parts.Tiles, isLogged: true);

    public override void OnRelease()
    {
        base.OnRelease();
        (ClosePressed, MoreOptionsPressed, StoreItemPressed) = (null, null, null);
        MoveEachToFirstPlace(parts.Tiles.Reverse(), logsRestoredOrder);
    }

    private static void MoveEachToFirstPlace(IEnumerable<StoreItem> tiles, bool isLogged)
    {
        foreach (var tile in tiles)
        {
            if (isLogged)
                Log.Info($"Setting {tile.SceneObject.Name} as first sibling");
            tile.SceneObject.MoveToBack();
        }
    }
}
