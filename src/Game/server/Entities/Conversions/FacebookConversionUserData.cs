namespace Pelva.Experimental.Networking.Entities;

/// <summary>The click and browser identifiers of a conversion event.</summary>
public sealed class FacebookConversionUserData
{
    public string? fbcId;
    public string? fbpId;

    public override string ToString() => $"fbcId: {fbcId}\nfbpId: {fbpId}";
}
