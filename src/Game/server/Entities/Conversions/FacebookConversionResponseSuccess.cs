/*
 * Carries plain data only and sits beside the error in FacebookConversionResponseType.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>The conversion service's receipt.</summary>
public sealed class FacebookConversionResponseSuccess
{
    public int _events_received;
    public string[]? _messages;
    public string? _fbtrace_id;
}
