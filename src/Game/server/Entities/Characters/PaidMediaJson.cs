namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body that pays for a "photo" or a "sound".</summary>
public sealed class PaidMediaJson
{
    public string? type;
}
