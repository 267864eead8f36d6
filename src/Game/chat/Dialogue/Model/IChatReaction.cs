namespace Vexa.Chat.Model;

/// <summary>An emoji reaction: one that is on offer under a message, or the chosen one.</summary>
public interface IChatReaction
{
    string ID { get; }
    int ProgressWeight { get; }
    string Emoji { get; }
    int Price { get; }
}
