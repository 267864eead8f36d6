namespace Pelva.Experimental.Networking.Entities;

/// <summary>An answer with the server's result code and messages.</summary>
public class ServerResponse : NetworkClientResponse
{
    public int resultCode;
    public string[]? messages;
}
