namespace Pelva.Experimental.Networking.Entities;

/// <summary>A pack of super likes, sold for crystals.</summary>
public sealed class SuperLikeOfferInfo : NetworkClientResponse
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? name;
    public int order;
    public int price;
    public int count;
    public string? status;
}
