namespace Pelva.Experimental.Networking.Entities;

/// <summary>The roulette spins that the player has left, by how they are paid for.</summary>
public sealed class RouletteInfo
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public int forAd;
    public int free;
    public int forCrystal;
    public string? userId;
}
