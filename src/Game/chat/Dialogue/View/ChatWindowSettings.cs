namespace Vexa.Chat.View;

/// <summary>Where the chat window reports the player's taps.</summary>
public sealed class ChatWindowSettings : WindowSettings
{
    public Action? CloseChatClickAction { get; init; }

    /// <summary>Gets the character's id.</summary>
    public Action<string>? GalleryClickAction { get; init; }

    /// <summary>Gets the character's id.</summary>
    public Action<string>? AvatarClickAction { get; init; }

    /// <summary>Gets the answer's id.</summary>
    public Action<string>? SelectAnswer { get; init; }

    /// <summary>Gets the message's id and the reaction's.</summary>
    public Action<string, string>? SelectReaction { get; init; }

    /// <summary>Gets the message's id.</summary>
    public Action<string>? UnblurImageClickAction { get; init; }

    /// <summary>Gets the message's id.</summary>
    public Action<string>? PurchaseAudioClickAction { get; init; }
}
