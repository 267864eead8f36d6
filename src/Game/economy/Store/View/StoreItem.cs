using Pelva.Experimental.Networking.Entities;
using Pelva.Helper;

namespace Pelva.Store;

/// <summary>The tile of a crystal pack.</summary>
public sealed class StoreItem(StoreProductInfo product, Button button, Image mostPopular, Image bestDeal) : Component
{
    /// <summary>Carries the tile's world position and its pack.</summary>
    public event Action<Vector2, StoreProductInfo>? OnBuyPressed;

    public enum BadgeType
    {
        None = 0,
        BestDeal = 1,
        MostPopular = 2,
    }

    public Label? priceText { get; init; }
    public Label? discountText { get; init; }
    public Label? crystalsText { get; init; }
    public int discount { get; init; }
    public BadgeType badge { get; init; }

    public StoreProductInfo Product => product;
    public Button Button => button;

    /// <summary>Fills the tile. Every call adds a listener to the button, so a window that calls it sets its own after.</summary>
    public void Init()
    {
        discountText?.Text = $"{discount}%";
        priceText?.Text = product.GetPriceText();
        if (product.Pack.GetProductByType(OfferProductType.Crystals) is { } crystals)
            crystalsText?.Text = StringHelper.GetFormatNumber(crystals.Count);
        button.Interactable = true;
        if (badge != BadgeType.None)
        {
            mostPopular.SceneObject.SetActive(badge == BadgeType.MostPopular);
            bestDeal.SceneObject.SetActive(badge == BadgeType.BestDeal);
        }
        button.Clicked += () => OnBuyPressed?.Invoke(Rect.WorldPosition, product);
    }

    public void SetAnimated(bool isAnimated) => SceneObject.FindAllBelow<Animator>().FirstOrDefault()?.Enabled = isAnimated;

    protected override void OnFirstFrame() => Init();
}
