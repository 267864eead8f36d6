/*
 * Carries the refusal's details in fields whose spelling, underscores included, matches the JSON
 * keys they are read from.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>Why the conversion service refused an event.</summary>
public sealed class FacebookConversionError
{
    public string? type;
    public string? message;
    public int code;
    public int error_subcode;
    public bool is_transient;
    public string? error_user_title;
    public string? error_user_msg;
    public string? fbtrace_id;
}
