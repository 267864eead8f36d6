namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of a roulette spin.</summary>
public sealed class PostRoulleteInfo
{
    public string? spinType;
    public int amount;
    public RoulettePrizeInfo[]? prize;
}
