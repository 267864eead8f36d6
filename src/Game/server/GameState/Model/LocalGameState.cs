namespace Vexa.Game.State.Model;

/// <summary>What the device remembers. The fields, in this order, are the members of the local state file.</summary>
public sealed class LocalGameState
{
    /// <summary>The old preference keys have been imported.</summary>
    public bool IsOldDataMapped;

    public string? UserServerId = "";
    public string? ServerToken;
    public bool IsAppFirstStart = true;
    public bool WasTermsAndPolicyAccepted;
    public bool DontAskForSignInOnNextStartup;
    public string? AppleUserIdKey = "";

    /// <summary>Selects a variant of the pictures; it comes from a launch link.</summary>
    public string? DeepLinkMediaSuffix = "";
}
