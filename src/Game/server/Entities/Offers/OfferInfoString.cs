namespace Pelva.Experimental.Networking.Entities;

/// <summary>
/// An <see cref="OfferInfo"/> with its enumerations still as text, so that one bad name spoils one offer only.
/// </summary>
public sealed class OfferInfoString
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? name;
    public string? bundleId;
    public double price;
    public OfferProductInfoString[]? products;
    public double duration;
    public string[]? places;
    public OfferConditionString[]? conditions;
    public string? type;
    public string? priority;
    public string? status;
    public string? show;
    public OfferEffectiveDatesInfo? effectiveDates;
    public string? storeArtUrl;
    public string? offerArtUrl;
    public string? videoArtUrl;
    public double delay;
    public bool showOnNextLaunch;
    public int order;
}
