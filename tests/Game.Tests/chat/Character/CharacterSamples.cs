/*
 * Builds profile and photo records from short arguments, with a stand-alone photo source in place
 * of the window's controller.
 */
using Vexa.Character.Model;
using Vexa.Character.Service;
using Vexa.Character.View;

namespace Game.Tests.Character;

/// <summary>Profiles and photos for views that are shown without their controller.</summary>
public static class CharacterSamples
{
    /// <summary>
    /// Without a time left the sum is null and formats as an empty date, meaning no deadline; a
    /// negative span gives a deadline already past.
    /// </summary>
    public static CharacterMedia Photo(string id, string url, bool isPaid = false, TimeSpan? left = null, int price = 40) =>
        new(new() { _id = id, url = url, price = price, isPaid = isPaid, coolDownDate = $"{App.Time.UtcNow + left:o}" });

    /// <summary>
    /// Splits at the first space only: "☕ Green tea" becomes "☕" and "Green tea". A tag without a
    /// space throws.
    /// </summary>
    public static CharacterEmojiTagsServerData[] Tags(params string[] tags) =>
    [
        .. tags.Select(tag => tag.Split(' ', 2))
            .Select(words => new CharacterEmojiTagsServerData { emoji = words[0], description = words[1] }),
    ];

    public static CharacterWindowSettings Profile(CharacterServerData data, params ICharacterMedia[] photos) =>
        new() { Controller = new PhotoSource(photos), Data = new CharacterData(data) };

    private sealed class PhotoSource(ICharacterMedia[] photos) : ICharacterWindowController
    {
        /// <summary>
        /// Answers before returning and ignores the id.
        /// </summary>
        public void GetCharacterPhotos(string characterId, Action<IReadOnlyList<ICharacterMedia>> onComplete) =>
            onComplete(photos);
    }
}
