/*
 * Turns messages into bubbles and puts them into the message chain. AddMessage picks a builder by
 * speaker and type, and the chain stores the resulting view under the message's id, by which
 * UpdateReactionForMessage finds it again. Character bubbles share CharacterBubble, which fills
 * the avatar and reactions before the builder adds its own content.
 */
using Kelvor;
using Vexa.Chat.Model;

namespace Vexa.Chat.View;

public sealed partial class ChatWindow
{
    public required Template<CharacterMessage> CharacterMessagePrefab { private get; init; }
    public required Template<PlayerMessage> PlayerMessagePrefab { private get; init; }

    /// <param name="addInstant">Whether the bubble is there at once, as the history is, instead of growing.</param>
    public void AddMessage(IChatMessage message, bool addInstant)
    {
        // The order of the cases matters: player text comes before the case that rejects other
        // player messages, and a message from neither side is dropped without a log before the
        // character types are tried.
        MessageView? view = message switch
        {
            { IsPlayerMessage: true, Type: ChatMessageType.Text } => PlayerText(message),
            { IsPlayerMessage: true } => Unsupported($"There is no implementation for PlayerMessage {message.Type}"),
            { IsNpcMessage: false } => null,
            { Type: ChatMessageType.Text } => CharacterText(message),
            { Type: ChatMessageType.Image } => CharacterPhoto(message),
            { Type: ChatMessageType.Sound } => CharacterVoice(message),
            _ => Unsupported($"There is no implementation for CharacterMessage {message.Type}"),
        };
        if (view is not null)
            _messagesContainer.Add(message.ID, view, addInstant);
    }

    /// <summary>Does nothing: a bubble stays for as long as the window does.</summary>
    public void RemoveMessage(IChatMessage message) { }

    /// <summary>
    /// Does nothing when the message has no reaction or no bubble, so it can set a reaction but not
    /// take one away.
    /// </summary>
    public void UpdateReactionForMessage(IChatMessage message)
    {
        if (message.Reaction is { } reaction)
            _messagesContainer.Find(message.ID)?.ReactionsContainer?.SetSelectedReaction(reaction.Emoji);
    }

    /// <summary>
    /// Returns null so that it can stand as a case of the switch: the error is logged and no bubble
    /// is added.
    /// </summary>
    private static MessageView? Unsupported(string error)
    {
        Debug.LogError(error);
        return null;
    }

    /// <summary>
    /// A price of 0 is never locked; a price of 30 is locked until IsPaid becomes true.
    /// </summary>
    private static bool IsLocked(IChatMessage message) => !message.IsPaid && message.Price != 0;

    private PlayerMessage PlayerText(IChatMessage message)
    {
        var view = PlayerMessagePrefab.Create(_messagesContainer.SceneObject);
        view.Text.Text = message.Content;
        return view;
    }

    private CharacterMessage CharacterText(IChatMessage message)
    {
        var view = CharacterBubble(CharacterMessagePrefab, message);
        view.Text.Text = message.Content;
        return view;
    }

    private T CharacterBubble<T>(Template<T> template, IChatMessage message) where T : CharacterMessageView
    {
        var view = template.Create(_messagesContainer.SceneObject);
        ShowAvatarIn(view.Avatar);
        // Relies on the template having set the container, as those built with CharacterLine do.
        var reactions = view.ReactionsContainer!;
        // A reaction already chosen ends the work here, so the bubble shows it and is given no
        // options.
        if (message.Reaction is { } chosen)
        {
            reactions.SetSelectedReaction(chosen.Emoji);
            return view;
        }

        reactions.SetActiveState(message.Emoji.Count > 0);
        // Each option's handler keeps its own option and looks up Settings only when it is tapped.
        foreach (var option in message.Emoji)
            reactions.AddReaction(option.Emoji, option.Price, () => Settings.SelectReaction?.Invoke(message.ID, option.ID));
        return view;
    }
}
