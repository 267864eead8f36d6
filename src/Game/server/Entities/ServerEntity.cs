namespace Pelva.Experimental.Networking.Entities;

/// <summary>An object that the server stores. Dates stay text and are parsed where they are used.</summary>
public class ServerEntity : NetworkClientResponse
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
}
