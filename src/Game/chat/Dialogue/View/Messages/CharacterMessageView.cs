namespace Vexa.Chat.View;

/// <summary>A bubble on the character's side, with their avatar beside it.</summary>
public abstract class CharacterMessageView : MessageView
{
    public required RawImage Avatar { get; init; }
}
