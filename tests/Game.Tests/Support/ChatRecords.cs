/*
 * Builds chat records for tests from a few values, deriving each id from the content so that a
 * test can predict it. Repeating a text therefore repeats its id. The records can be nested into a
 * dialogue or turned into the game's own message by the extension method.
 */
using Vexa.Chat.Model;
using Vexa.Chat.Service;

namespace Game.Tests.Support;

/// <summary>The server's chat records, in short.</summary>
public static class ChatRecords
{
    /// <summary>
    /// Without reactions the emoji list is an empty array, not null.
    /// </summary>
    public static ChatMessageServerData Said(string text, params ChatEmojiServerData[] reactions) =>
        new() { _id = text, content = text, msgType = "Text", whoTalk = "NPC", emoji = reactions };

    public static ChatMessageServerData Answer(string text, int price = 0, int weight = 0) =>
        new() { _id = text, content = text, msgType = "Text", whoTalk = "Player", price = price, weight = weight };

    /// <summary>
    /// The id is only the file name: "a/cat.png" gives "cat.png", the same as "b/cat.png" would.
    /// </summary>
    public static ChatMessageServerData Media(string type, string url, int price = 0) =>
        new() { _id = Path.GetFileName(url), content = url, msgType = type, whoTalk = "NPC", price = price };

    public static ChatEmojiServerData Emoji(string emoji, int price = 0) => new() { _id = emoji, emoji = emoji, price = price };

    /// <summary>An online dialogue whose id, and whose character's id, is the name.</summary>
    public static ChatDialogServerData Dialog(string name, params ChatMessageServerData[] messages) =>
        new() { _id = name, character = new() { _id = name, name = name }, isOnline = true, messages = messages };

    public static ChatMessage Read(this ChatMessageServerData record) => new(record, prices: null);
}
