using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Vexa.Store.View;

/// <summary>What the store window sells for crystals, and whom it tells of the player's choices.</summary>
public sealed class StoreWindowSettings : WindowSettings
{
    public SuperLikeOfferInfo[]? SuperLikeOfferInfos { get; init; }

    /// <summary>Takes the button's world position and the pack's id, count and price.</summary>
    public Action<Vector2, string?, int, int>? SuperLikeBuyClicked { get; init; }

    public Action<Vector2, StoreProductInfo>? GemsBuyClicked { get; init; }
    public Action<StoreProductInfo>? OfferBuyClicked { get; init; }

    /// <summary>Nothing reads it.</summary>
    public bool SpecialOfferUIActive { get; init; }

    public Action? WelcomOfferBannerHide { get; init; }
    public Action? BackButtonClick { get; init; }
}
