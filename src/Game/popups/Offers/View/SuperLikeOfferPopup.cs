/*
 * Offers packs on a fixed set of tiles and passes a tile's press on through BuySuperLikes to
 * ItemPressed. OnInitialize picks the figure, wires the close button and starts BindTiles without
 * waiting for it, so the popup can be shown before its packs have arrived.
 */
using Pelva.Enums;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Pelva.Experimental.Popups;

/// <summary>The super-like packs, which it asks for whenever the queue registers it. Nothing opens it.</summary>
public sealed class SuperLikeOfferPopup(
    Button closeButton, SuperLikeOffer[] storeItems, Func<Task<SuperLikeOfferInfo[]?>> requestPacks) : AnimatedPopup
{
    public event Action? ClosePressed;

    /// <summary>Carries the pack's id, price and count.</summary>
    public event Action<string?, int, int>? ItemPressed;

    public required SceneObject ManAnimation { get; init; }
    public required SceneObject WomanAnimation { get; init; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        // Matches the enum member's name exactly, case included. Missing user info or another
        // value, such as "Everyone", gives false and so shows WomanAnimation.
        var likesMen = Server.UserServerInfo?.genderLike == nameof(GenderLikesType.Men);
        ManAnimation.SetActive(likesMen);
        WomanAnimation.SetActive(!likesMen);
        closeButton.SetAction(() => ClosePressed?.Invoke());
        BindTiles().Forget();
    }

    public void BuySuperLikes(object? sender, SuperLikeOffer.SuperLikeEventArgs e) => ItemPressed?.Invoke(e.id, e.price, e.count);

    public override void OnRelease()
    {
        base.OnRelease();
        (ClosePressed, ItemPressed) = (null, null);
    }

    private async Task BindTiles()
    {
        var packs = await requestPacks();
        // The popup may have been destroyed while the request was under way.
        if (IsAlive)
            SuperLikeOffer.Bind(storeItems, packs, BuySuperLikes);
    }
}
