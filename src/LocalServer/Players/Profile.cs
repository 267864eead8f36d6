/*
 * Carries the profile and its rules; the account routes call Checked on each one received before
 * storing it.
 */
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Players;

/// <summary>The player's answers at registration. Apart from the liked gender they are the game's keys, kept as sent.</summary>
internal sealed record Profile(string Name, string Zodiac, string AvatarUrl, string Orientation, string GenderLike, string[] Tags)
{
    private const string Men = "Men", Women = "Women", Everyone = "Everyone";

    /// <summary>
    /// A player with "Women" matches each character whose gender is not Man, and "Everyone" matches
    /// regardless.
    /// </summary>
    public bool IsInterestedIn(Character character) =>
        GenderLike == Everyone || GenderLike == (character.Gender == Gender.Man ? Men : Women);

    public Profile Checked()
    {
        if (string.IsNullOrWhiteSpace(Name))
            throw Refusal.Invalid("A name is needed.");
        if (GenderLike is not (Men or Women or Everyone))
            throw Refusal.Invalid($"genderLike must be {Men}, {Women} or {Everyone}.");
        // The serializer refuses a null array but not a null inside it, so this catches null tags
        // as well as empty ones.
        if (Tags.Any(string.IsNullOrEmpty))
            throw Refusal.Invalid("A tag is empty.");
        // Returning the same instance lets callers check and assign in one expression.
        return this;
    }
}
