/*
 * Builds the keyed form of a character that the card and match routes reply with, joining the
 * character's own content to the state of the calling player.
 */
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Cards;

/// <summary>A character as the game reads it on cards, in lists, in dialogues and on the profile.</summary>
internal static class CharacterWire
{
    /// <summary>
    /// Returns a new dictionary on each call, so callers can add keys of their own, as ListAdmirers
    /// does with isBlur. The age goes out as text, and isMatch turns false again once an unmatch
    /// has removed the id.
    /// </summary>
    public static Dictionary<string, object> Describe(Call call, Character character) => new()
    {
        ["_id"] = character.Id,
        ["name"] = character.Name,
        ["age"] = $"{character.Age}",
        ["sex"] = character.Gender == Gender.Man ? "Male" : "Female",
        ["zodiac"] = character.Zodiac.ToString().ToLowerInvariant(),
        ["aboutPreview"] = character.Tagline,
        ["aboutFull"] = character.About,
        ["photo"] = call.MediaUrl(character.Portrait),
        ["profilePhotoCards"] = call.MediaUrl(character.Portrait),
        ["profilePhotoCards2"] = "",
        ["isMatch"] = call.Player.Relations.Matches.Contains(character.Id),
        ["like"] = character.Likes,
        ["dislike"] = character.Dislikes,
        ["specifications"] = Array.Empty<string>(),
    };
}
