namespace Pelva.Experimental.Networking.Entities;

/// <summary>A failed call to the conversion service.</summary>
public sealed class FacebookConversionResponseError
{
    public string? name;
    public string? message;
    public int status;
    public FacebookConversionResponseErrorDetails? response;
}
