/*
 * Fills a super-like dialog from its settings: Setup picks the figure, sets the close action and
 * binds the offers to the tiles. A purchase comes back from a tile as an event, which
 * BuySuperLikes passes to OnStoreItem.
 */
using Pelva.Enums;
using Pelva.Experimental.Networking.Entities;
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Wallet.View;

public sealed class SuperlikePayWindowSettings : WindowSettings
{
    public Action? OnClose { get; init; }

    /// <summary>Takes the pack's id, price and count.</summary>
    public Action<string?, int, int>? OnStoreItem { get; init; }

    public SuperLikeOfferInfo[]? StoreItems { get; init; }
    public string? GenderLikesType { get; init; }
}

/// <summary>Offers the super-like packs to a player who has no super like left.</summary>
public sealed class SuperlikePayWindow(Button close, SuperLikeOffer[] storeItems, SceneObject man, SceneObject woman)
    : WindowView<SuperlikePayWindowSettings>
{
    private readonly Button _closeButton = close;
    private readonly SuperLikeOffer[] _storeItems = storeItems;
    private readonly SceneObject _manAnimation = man, _womanAnimation = woman;

    /// <summary>
    /// Reads Settings throughout, so they must be in place before this runs.
    /// </summary>
    public void Setup()
    {
        // The comparison is exact: only "Men" shows the man, while null or any other text, even
        // "men", shows the woman. One figure is thus active at a time.
        var likesMen = Settings.GenderLikesType == nameof(GenderLikesType.Men);
        _manAnimation.SetActive(likesMen);
        _womanAnimation.SetActive(!likesMen);
        _closeButton.SetAction(Settings.OnClose);
        SuperLikeOffer.Bind(_storeItems, Settings.StoreItems, BuySuperLikes);
    }

    private void BuySuperLikes(object? sender, SuperLikeOffer.SuperLikeEventArgs e) =>
        Settings.OnStoreItem?.Invoke(e.id, e.price, e.count);
}
