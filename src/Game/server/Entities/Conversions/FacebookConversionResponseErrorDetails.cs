namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of the conversion service's refusal.</summary>
public sealed class FacebookConversionResponseErrorDetails
{
    public FacebookConversionError? error;
}
