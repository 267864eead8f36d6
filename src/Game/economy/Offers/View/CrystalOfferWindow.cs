using Pelva.Offers;
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Offers.View;

public sealed class CrystalOfferWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action<StoreProductInfo>? OnBuyPressed { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
}

/// <summary>A fixed crystal pack with a title and a description. Nothing opens it.</summary>
public sealed class CrystalOfferWindow(PackOfferParts parts, StoreProductInfo storeContent)
    : WindowView<CrystalOfferWindowSettings>
{
    private readonly StoreProductInfo _storeContent = storeContent;

    public override void Show(CrystalOfferWindowSettings settings)
    {
        parts.Close.SetAction(settings.OnClosePressed);
        parts.Buy.SetAction(() => settings.OnBuyPressed?.Invoke(_storeContent));
        (parts.Title.Text, parts.Description.Text) = (settings.Title, settings.Description);
        parts.Description.SceneObject.SetActive(settings.Description != "");
        parts.Show(_storeContent);
        base.Show(settings);
    }
}
