namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of a conversion event.</summary>
public sealed class FacebookConversionData
{
    public FacebookConversionEventData? serverEvent;
    public FacebookConversionUserData? userData;
}
