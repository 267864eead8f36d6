/*
 * Tells the kinds of message apart; Null stands for a server type that ChatMessage does not
 * recognise.
 */
namespace Vexa.Chat.Model;

public enum ChatMessageType
{
    Null = 0,
    Text = 1,
    Image = 2,
    Sound = 3,
}
