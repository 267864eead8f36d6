/*
 * Builds the catalogues in code and registers them under the names by which ProfileCatalogues
 * loads them. Array order matters twice: it is the display order, and the first avatar, sign,
 * orientation and gender is what AnswersOf falls back to for an unknown key.
 */
namespace Vexa.UserProfile.Model;

/// <summary>
/// The contents of the five catalogues. The keys are stored in player records: add entries, but keep the old keys.
/// </summary>
internal static class ShippedCatalogues
{
    /// <summary>
    /// One colour per element, each shared by three of the twelve signs.
    /// </summary>
    private static readonly Color Fire = Color.Rgb(0xFF9A7B), Earth = Color.Rgb(0x8FE0A0);
    private static readonly Color Air = Color.Rgb(0xFFD680), Water = Color.Rgb(0x8CCBFF);

    /// <summary>
    /// Has to run before a ProfileCatalogues is built, whose Load throws for a name it can't find.
    /// The builder methods themselves are passed, not their results, so pictures are requested only
    /// when a builder runs.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        assets.AddData(AvatarsContainer.ResourcesScriptableObjectName, Avatars);
        assets.AddData(ZodiacItemsContainer.ResourcesScriptableObjectName, Signs);
        assets.AddData(InterestsContainer.ResourcesScriptableObjectName, Interests);
        assets.AddData(SexualOrientationsContainer.ResourcesScriptableObjectName, Orientations);
        assets.AddData(AttractiveGendersContainer.ResourcesScriptableObjectName, Genders);
    }

    private static AvatarsContainer Avatars() => new(
    [
        Avatar("fox", 0xFF9A5C), Avatar("cat", 0xFF8FB8), Avatar("panda", 0x8FE0A0),
        Avatar("owl", 0xB9A0FF), Avatar("rabbit", 0xFFB3C7), Avatar("bear", 0xFFC95E),
        Avatar("frog", 0x9BE564), Avatar("penguin", 0x7BE4FF), Avatar("lion", 0xFFB03E),
        Avatar("koala", 0x7FE0D0), Avatar("dog", 0xFFD680), Avatar("raccoon", 0xA8B8FF),
    ]);

    private static ZodiacItemsContainer Signs() => new(
    [
        Sign("Aries", Fire), Sign("Taurus", Earth), Sign("Gemini", Air), Sign("Cancer", Water),
        Sign("Leo", Fire), Sign("Virgo", Earth), Sign("Libra", Air), Sign("Scorpio", Water),
        Sign("Sagittarius", Fire), Sign("Capricorn", Earth), Sign("Aquarius", Air), Sign("Pisces", Water),
    ]);

    /// <summary>
    /// Only the first value, the key, is stored. The emoji and the shown name can change freely, as
    /// "sea" with its text "The sea" shows.
    /// </summary>
    private static InterestsContainer Interests() => new(
    [
        new("coffee", "☕", "Coffee"), new("films", "🎬", "Films"), new("art", "🎨", "Art"),
        new("baking", "🥐", "Baking"), new("music", "🎷", "Music"), new("books", "📚", "Books"),
        new("camping", "⛺", "Camping"), new("stars", "🔭", "Stars"), new("cats", "🐈", "Cats"),
        new("dogs", "🐕", "Dogs"), new("plants", "🌿", "Plants"), new("games", "🎲", "Games"),
        new("dancing", "💃", "Dancing"), new("cycling", "🚲", "Cycling"), new("yoga", "🧘", "Yoga"),
        new("travel", "🌍", "Travel"), new("photos", "📷", "Photos"), new("theatre", "🎭", "Theatre"),
        new("cooking", "🍜", "Cooking"), new("sea", "🌊", "The sea"), new("sport", "🏀", "Sport"),
    ]);

    /// <summary>
    /// The one text is both label and stored key, so rewording it orphans stored answers.
    /// </summary>
    private static SexualOrientationsContainer Orientations() => new(
    [
        new("Straight"), new("Gay"), new("Lesbian"), new("Bisexual"),
        new("Pansexual"), new("Asexual"), new("Queer"), new("Questioning"),
    ]);

    private static AttractiveGendersContainer Genders() => new(
    [
        new("Men", "Men", App.Assets.Picture("icons/man")),
        new("Women", "Women", App.Assets.Picture("icons/woman")),
        new("Everyone", "Everyone", App.Assets.Picture("icons/everyone")),
    ]);

    /// <summary>
    /// "fox" becomes "avatars/fox", which is both the stored Url and the picture's path. Moving the
    /// picture to another path therefore must not change the first argument.
    /// </summary>
    private static AvatarItem Avatar(string animal, int frame) =>
        new($"avatars/{animal}", App.Assets.Picture($"avatars/{animal}"), Color.Rgb(frame));

    private static ZodiacItem Sign(string name, Color element)
    {
        // "Aries" gives the key "aries" and the picture "zodiac/aries". The invariant form keeps
        // the key the same under every system language.
        var id = name.ToLowerInvariant();
        return new(id, name, App.Assets.Picture($"zodiac/{id}"), element);
    }
}
