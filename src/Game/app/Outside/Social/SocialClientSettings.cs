namespace Pelva.Outside;

/// <summary>What the social network's client is initialised with.</summary>
public sealed record SocialClientSettings(
    string AppId,
    string ClientToken,
    bool Cookies,
    bool Logging,
    bool Status,
    bool Xfbml,
    bool FrictionlessRequests,
    string? AuthResponse,
    string Locale);
