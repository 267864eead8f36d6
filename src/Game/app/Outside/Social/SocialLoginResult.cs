namespace Pelva.Outside;

/// <summary>The social network's answer to a login.</summary>
public sealed class SocialLoginResult
{
    public string? Error { get; init; }
    public bool IsCancelled { get; init; }
    public string AccessToken { get; init; } = "";

    /// <summary>Holds the access token, so it is never logged.</summary>
    public string? RawResult { get; init; }
}
