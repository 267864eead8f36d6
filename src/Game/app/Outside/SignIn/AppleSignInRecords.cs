namespace Pelva.Outside;

[Flags]
public enum AppleLoginOptions
{
    None = 0,
    IncludeFullName = 1,
    IncludeEmail = 2,
}

public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
}

/// <summary>What a login with an Apple ID gives. The token and the code are UTF-8 text.</summary>
public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);

public sealed record AppleError(string Code, string? FailureReason, string? Description);
