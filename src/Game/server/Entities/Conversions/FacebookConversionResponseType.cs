namespace Pelva.Experimental.Networking.Entities;

/// <summary>What the conversion service made of an event.</summary>
public sealed class FacebookConversionResponseType
{
    public FacebookConversionResponseSuccess? success;
    public FacebookConversionResponseError? error;
}
