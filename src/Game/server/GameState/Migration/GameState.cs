namespace Pelva.GameState;

/// <summary>What is still read from the binary state file of earlier versions. The file names this class in full.</summary>
public sealed class GameState
{
    public bool WasTermsAndPolicyAccepted;
    public bool DontAskForSignInOnNextStartup;
    public string? ServerToken;
    public bool IsAppFirstStart;
    public bool IsOldDatasMapped;
    public string? UserServerId;
    public string? AppleUserIdKey;
}
