using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for Google's sign-in client. The name that the player gives serves as the id token.</summary>
public sealed class GoogleSignInStandIn : IGoogleSignInClient
{
    public GoogleSignInConfiguration? Configuration { get; set; }

    public async Task<string> SignInAsync() => await AccountSheet.Ask("Google") ?? throw new GoogleSignInException("Canceled");
}
