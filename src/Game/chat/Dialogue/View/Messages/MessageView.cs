namespace Vexa.Chat.View;

/// <summary>
/// The base of every bubble. Its own rectangle is the room that it takes in the conversation, which grows from nothing;
/// the content hangs from that rectangle's top edge.
/// </summary>
public abstract class MessageView : Component
{
    public required LayoutRect ContainerRectTransform { get; init; }

    /// <summary>Only a character's messages have one.</summary>
    public ReactionsContainer? ReactionsContainer { get; init; }
}
