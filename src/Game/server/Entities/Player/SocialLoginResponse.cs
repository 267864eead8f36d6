namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to a social login.</summary>
public sealed class SocialLoginResponse : Envelope<SocialLoginInfo>;
