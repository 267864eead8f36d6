namespace Vexa.UserProfile.View;

/// <summary>A chosen interest on the profile card.</summary>
public sealed class InterestItem(Label emojiText) : Component
{
    public Label EmojiText { get; set; } = emojiText;
}
