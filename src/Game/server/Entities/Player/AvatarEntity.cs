namespace Pelva.Experimental.Networking.Entities;

/// <summary>An avatar picture that the server offers.</summary>
public sealed class AvatarEntity
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    public string? url;
    public string? storagePath;
    public string? type;
}
