/*
 * Gives each survey answer an explicit number and a readable text, which reflection can fetch from
 * the Description attribute.
 */
using System.ComponentModel;

namespace Pelva.Enums;

/// <summary>The answers of the character-interest survey.</summary>
public enum UsersCharacterInterests
{
    [Description("2D characters")] TwoDCharactes = 0,
    [Description("Realistic characters")] RealisticCharacters = 1,
    [Description("Anime characters")] AnimeCharacters = 2,
    /// <summary>
    /// ToString gives the member name, not this text, so code that needs the wording with its slash
    /// must read the attribute.
    /// </summary>
    [Description("Marvel/DC characters")] MarverDcCharacters = 3,
    [Description("Netflix TV-show characters")] NetflixCharacters = 4,
    [Description("Harry Potter world characters")] HarryPotterCharacters = 5,
    [Description("Famous singers or actors")] FamousSingersOrActors = 6,
    [Description("A supervillian")] Supervillian = 7,
    [Description("Sexy twins")] SexyTwins = 8,
}
