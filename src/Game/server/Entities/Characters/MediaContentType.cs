namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body that names a kind of media.</summary>
public sealed class MediaContentType
{
    public string? type;
}
