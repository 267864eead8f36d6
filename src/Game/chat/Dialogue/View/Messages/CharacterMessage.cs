namespace Vexa.Chat.View;

/// <summary>Something that the character wrote.</summary>
public sealed class CharacterMessage(Label text) : CharacterMessageView
{
    public Label Text => text;
}
