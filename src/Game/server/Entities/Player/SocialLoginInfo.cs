namespace Pelva.Experimental.Networking.Entities;

/// <summary>The account that a social login led to.</summary>
public sealed class SocialLoginInfo
{
    public UserServerInfo? user;
    public bool wasPreviouslyRegistered;
}
