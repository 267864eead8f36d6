/*
 * Shows one super-like pack and raises BuyClicked with its details when the button is pressed.
 * Bind hands packs to tiles, Init stores the pack, and Setup fills the labels and enables the
 * button.
 */
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Store;

/// <summary>The tile of a super-like pack.</summary>
public sealed class SuperLikeOffer(Label price, Label count, Button buyButton) : Component
{
    public event EventHandler<SuperLikeEventArgs>? BuyClicked;

    public SuperLikeOfferInfo? offerInfo { get; set; }

    /// <summary>Gives the tiles the packs in order. Tiles or packs that are left over are passed over.</summary>
    public static void Bind(SuperLikeOffer[] tiles, SuperLikeOfferInfo[]? packs, EventHandler<SuperLikeEventArgs> onBuy)
    {
        // Zip stops at the shorter side: with three tiles and two packs the third stays disabled,
        // and with null packs all do.
        foreach (var (tile, pack) in tiles.Zip(packs ?? []))
        {
            tile.Init(pack);
            // Removing first keeps one subscription when the same delegate is bound again.
            tile.BuyClicked -= onBuy;
            tile.BuyClicked += onBuy;
        }
    }

    public void Init(SuperLikeOfferInfo pack)
    {
        offerInfo = pack;
        Setup();
    }

    public void Setup()
    {
        // The click handler captures this pack, so a new offerInfo takes effect only after another
        // Setup.
        if (offerInfo is not { } pack)
            return;
        buyButton.SetAction(() =>
            BuyClicked?.Invoke(this, new SuperLikeEventArgs(buyButton.Rect.WorldPosition, pack.count, pack.price, pack._id)));
        buyButton.Interactable = true;
        price.Text = $"{pack.price}";
        count.Text = $"x{pack.count}";
    }

    public sealed record SuperLikeEventArgs(Vector2 buyButtonPosition, int count, int price, string? id);
}
