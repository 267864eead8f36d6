/*
 * Shows the game's chat window with a generated history of any length. InstallGame sets up the
 * game with desktop services; Build then creates the window under a new root and fills it from
 * memory, and Message derives each entry from its number alone, so the same count gives the same
 * chat.
 */
using Desktop.StandIns;
using Pelva;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;

namespace Frames.Cases;

/// <summary>The game's own chat window with a history of texts, answers, reactions and voice messages.</summary>
internal static class LongChat
{
    public static void InstallGame()
    {
        // The game and its services get the same options, so they agree on the server address.
        var launch = new LaunchOptions(IsDevelopment: false, new Uri("http://127.0.0.1:1/"));
        PelvaGame.Install(launch, DesktopServices.Create(launch));
    }

    /// <summary>
    /// Zero gives an empty chat, while a negative count makes Enumerable.Range throw.
    /// </summary>
    public static SceneObject Build(int messages)
    {
        var root = new SceneObject("Chat");
        var window = App.Assets.Instantiate("Window_Chat", root)!.Get<ChatWindow>();
        var dialog = new ChatDialog(
            new() { character = new() { name = "Marisol" }, messages = [.. Enumerable.Range(1, messages).Select(Message)] },
            prices: null);
        window.SetDialog(dialog);
        foreach (var message in dialog.Messages)
            window.AddMessage(message, addInstant: true);
        return root;
    }

    /// <summary>
    /// Numbers 4, 8 and 12 are the player's, 10, 30 and 50 are voice messages, and 1, 11 and 21
    /// have reactions. Neither of the last two groups ever divides by 4, so both stay on the other
    /// side.
    /// </summary>
    private static ChatMessageServerData Message(int number) => new()
    {
        _id = $"{number}",
        whoTalk = number % 4 == 0 ? "Player" : "NPC",
        msgType = number % 20 == 10 ? "Sound" : "Text",
        content = $"Message {number}: I was hoping you would say that, so shall we meet at eight?",
        emoji = number % 10 == 1 ? [new() { emoji = "😂" }, new() { emoji = "😍", price = 5 }] : null,
    };
}
