namespace Pelva.Experimental.Networking.Entities;

/// <summary>When an empty deck fills again, and the crystal prices of not waiting.</summary>
public sealed class OutOfProfilesInfo
{
    public string? expired;
    public int price;
    public int totalPrice;
}
