namespace Pelva.Enums;

/// <summary>Which gender the player likes. The player record holds the member name.</summary>
public enum GenderLikesType
{
    Men = 0,
    Women = 1,
    Everyone = 2,
}
