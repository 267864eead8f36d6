namespace Pelva.Enums;

/// <summary>The answers of the character-interest survey.</summary>
public enum UsersCharacterInterests
{
    TwoDCharactes = 0,
    RealisticCharacters = 1,
    AnimeCharacters = 2,
    MarverDcCharacters = 3,
    NetflixCharacters = 4,
    HarryPotterCharacters = 5,
    FamousSingersOrActors = 6,
    Supervillian = 7,
    SexyTwins = 8,
}
