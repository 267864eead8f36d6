/*
 * Fills a profile's text and its two rows of badges. AddLikes and AddDislikes differ only in the
 * row and the wording they hand to Add, which creates a badge for each tag and then hint badges
 * until the row has three. Nothing here empties a row, so each call adds to what the row already
 * holds.
 */
using Pelva.RegistrationScreen;
using Vexa.Character.Model;

namespace Vexa.Character.View;

/// <summary>The description page of a profile: its text, and badges for likes and dislikes, padded with hints.</summary>
public sealed class CharacterDescription(
    Label descriptionText, SceneObject badgeLikeRect, SceneObject badgeDislikeRect,
    Template<BadgeNPC> badgePrefab, Template<BadgeNPCEmpty> badgeNPCEmpty)
{
    private const int MinBadges = 3;

    private readonly Label _descriptionText = descriptionText;
    private readonly SceneObject _badgeLikeRect = badgeLikeRect, _badgeDislikeRect = badgeDislikeRect;
    private readonly Template<BadgeNPC> _badgePrefab = badgePrefab;
    private readonly Template<BadgeNPCEmpty> _badgeNPCEmpty = badgeNPCEmpty;

    public string Text { set => _descriptionText.Text = value; }

    public void AddLikes(IReadOnlyList<ICharacterTag>? tags, string name) => Add(tags, _badgeLikeRect, name, "likes");

    public void AddDislikes(IReadOnlyList<ICharacterTag>? tags, string name) =>
        Add(tags, _badgeDislikeRect, name, "doesn't like");

    private void Add(IReadOnlyList<ICharacterTag>? tags, SceneObject container, string name, string state)
    {
        // A null list leaves the row untouched, without even the hints, while an empty list gets
        // three of them.
        if (tags is null)
            return;
        foreach (var tag in tags)
            _badgePrefab.Create(container).Init(tag.Emoji, tag.Description);
        // Counting starts at the number of real tags: one tag is followed by two hints, three or
        // more by none.
        for (var count = tags.Count; count < MinBadges; count++)
            _badgeNPCEmpty.Create(container).Init(name, state);
    }
}
