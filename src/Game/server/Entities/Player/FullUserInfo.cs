namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of a registration.</summary>
public sealed class FullUserInfo
{
    public string? token;
    public string? googleToken;
    public UserInfo? user;
}
