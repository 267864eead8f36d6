namespace Vexa.Chat.View;

/// <summary>Something that the player answered.</summary>
public sealed class PlayerMessage(Label text) : MessageView
{
    public Label Text => text;
}
