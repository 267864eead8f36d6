namespace Pelva.Experimental.Networking.Entities;

/// <summary>One prize of the roulette.</summary>
public sealed class RoulettePrizeInfo
{
    public int count;
    public string? type;
}
