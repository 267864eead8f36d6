namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to a conversion event.</summary>
public sealed class FacebookConversionResponse : Envelope<FacebookConversionResponseType>;
