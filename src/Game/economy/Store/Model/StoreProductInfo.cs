using System.Globalization;
using Pelva.Enums;
using Pelva.Experimental.Networking.Entities;
using Pelva.Helper;

namespace Pelva.Store;

/// <summary>A pack that is sold for money: its price and its goods.</summary>
public sealed class StoreProductInfo
{
    private const string IsoCurrencyCode = "USD";

    public StoreProductInfo(string productId, double priceUsd, int crystals = 0, int profiles = 0)
    {
        (ProductId, PriceUsd) = (productId, priceUsd);
        if (crystals > 0)
            Pack.AddProduct(OfferProductType.Crystals, crystals);
        if (profiles > 0)
            Pack.AddProduct(OfferProductType.Characters, profiles);
    }

    /// <summary>The pack was bought, and its goods are being granted.</summary>
    public event Action? Obtained;

    /// <summary>The player cancelled the purchase, or the server did not credit it.</summary>
    public event Action? NotObtained;

    public string ProductId { get; }
    public double PriceUsd { get; }
    public StorePack Pack { get; } = new();
    public string Name { get; init; } = "";
    public string Picture { get; init; } = "items/gift";
    public int DiscountPercent { get; init; }

    public int CrystalCount => Pack.GetProductCountByType(OfferProductType.Crystals);
    public int ProfileCount => Pack.GetProductCountByType(OfferProductType.Characters);

    public string GetPriceText(CurrencyFormat format = CurrencyFormat.Default) => Format(PriceUsd, format);

    /// <summary>The price that this one is the given discount on, made to end in nines.</summary>
    public string GetOldPriceText(int discountPercent, CurrencyFormat format = CurrencyFormat.Default)
    {
        var oldPrice = discountPercent is > 0 and < 100
            ? NumberHelper.GetNineRoundedNumber((float)(PriceUsd / (1 - discountPercent / 100.0)))
            : PriceUsd;
        return Format(oldPrice, format, addCommaSeparator: true);
    }

    internal void ReportOutcome(bool isObtained) => (isObtained ? Obtained : NotObtained)?.Invoke();

    private static string Format(double price, CurrencyFormat format, bool addCommaSeparator = false)
    {
        var text = price.ToString("$0.00", CultureInfo.InvariantCulture);
        return StringHelper.GetFormatPrice(text, price, IsoCurrencyCode, format, addCommaSeparator: addCommaSeparator);
    }
}
