namespace Vexa.Chat.Model;

/// <summary>The player's conversation with one character.</summary>
public interface IChatDialog
{
    string ID { get; }
    ChatCharacterData Character { get; }
    IReadOnlyList<IChatMessage> Messages { get; }

    /// <summary>What the player may say now. None until the chat has been opened.</summary>
    IReadOnlyList<IChatMessage>? Answers { get; }

    /// <summary>The preview for the list of dialogues.</summary>
    string LastMessageText { get; }

    int UnpaidImagesCount { get; }
    bool IsOnline { get; }

    /// <summary>Seconds since 1970.</summary>
    int LastChatVisitTimeStamp { get; }

    /// <summary>The way to the next relation level, from 0 to 99.</summary>
    int Progress { get; }

    /// <summary>The relation level.</summary>
    int ProgressFillsCount { get; }

    /// <summary>Counted from 1, as it was when the dialogue was first loaded.</summary>
    int CurrentEpisodeNum { get; }

    /// <summary>What to ask the server for when the messages run out; empty for nothing.</summary>
    string Condition { get; }

    /// <summary>The story has no episode left: the server names one that is completed as the current one.</summary>
    bool IsStoryOver { get; }
}
