namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of a social login.</summary>
public sealed class SocialLoginRequest
{
    /// <summary>The id that the authentication service knows the player by.</summary>
    public string? socialToken;

    /// <summary>The name of a <see cref="Enums.SignInNetwork"/>.</summary>
    public string? socialType;
}
