namespace Pelva.Enums;

/// <summary>The social network of the player's account.</summary>
public enum SignInNetwork
{
    None = 0,
    Google = 1,
    Facebook = 2,
    AppleID = 3,
}
