namespace Pelva.Experimental.Networking.Entities;

/// <summary>One offer, with its goods and the conditions that open it.</summary>
public sealed class OfferInfo
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? name;

    /// <summary>The store product that the offer is sold as.</summary>
    public string? bundleId;

    public double price;
    public OfferProductInfo[]? products;

    /// <summary>Hours that the offer stays open once shown.</summary>
    public double duration;

    public OfferPlace[]? places;
    public OfferCondition[]? conditions;
    public OfferPresentation type;
    public OfferPriority priority;
    public OfferStatus status;
    public OfferShowType show;
    public OfferEffectiveDatesInfo? effectiveDates;
    public string? storeArtUrl;
    public string? offerArtUrl;
    public string? videoArtUrl;

    /// <summary>Minutes before the offer shows.</summary>
    public double delay;

    public bool showOnNextLaunch;
    public int order;
    public int discount;
}
