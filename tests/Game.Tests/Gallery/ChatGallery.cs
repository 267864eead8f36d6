/*
 * Pictures the chat window in five states: with answers on offer, with priced media, with photos
 * being revealed, during playback and with overlong texts. Each goes through the local Chat, which
 * builds a dialogue from message records, fills the window and then runs the step that is
 * particular to the state. That step can rely on the messages being there, and several look them
 * up in the scene.
 */
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Gallery;

public class ChatGallery : GalleryPage
{
    private const string Long =
        "I have been meaning to tell you, ever since the pigeon, that a roof is the only part of a building "
        + "that never has to make conversation, and that I rather envy it. 🌇✨";

    public override async Task Show(Stage stage)
    {
        stage.Ui.UpdateButtonCount(1250);
        var reacted = Said("Roof number forty-seven. I collect them.");
        reacted.reaction = new(Emoji("😍"));
        // The last message carries three emojis and is used again for the "playing" picture, as
        // talk[^1].
        ChatMessageServerData[] talk =
        [
            Said("Hi Sam! I had a really charming opening line prepared."),
            Answer("Have you tried pulling instead of pushing?"),
            Said("<i>One</i> moment."),
            Said("."),
            reacted,
            Answer("😂"),
            Said("I found the best view in the city. It cost me 214 stairs.", Emoji("😂"), Emoji("😮"), Emoji("😍", 5)),
        ];
        await Chat("Marisol", "answers", talk, window => window.ShowAnswers(
            [Answer("Worth every single step.").Read(), Answer("Next time, we take the lift.").Read(),
                Answer("Save me a seat. I'll bring dessert.", 25).Read()]));

        // Here the media have prices of 40 and 20, whereas the later pictures use 0.
        await Chat(
            "Marisol", "locked",
            [Answer("Proof, or it was 12 stairs."), Photo("pigeon", 40), Voice(20)],
            window => window.ShowDancingDots(isPlayer: false));

        await Chat("Marisol", "revealing", [Photo("model", 0), Photo("skyline", 0)], window =>
        {
            // Index 1 needs both photos. Only this one gets a timer, ending 150 minutes from now,
            // so the picture shows a photo with a timer beside one without.
            App.Scenes.FindAll<CharacterImageMessage>()[1].StartTimer(App.Time.LocalNow.AddMinutes(150));
            window.ShowDancingDots(isPlayer: true);
        });

        // The voice message and talk[^1] are there for the two lookups below, which would find
        // nothing to act on without them. The picture also settles for 3 seconds instead of 1.5.
        await Chat("Marisol", "playing", [Photo("skyline", 0), Voice(0), talk[^1]], _ =>
        {
            App.Scenes.Find<CharacterAudioMessage>()!.PlayPlaybackAnimation(8);
            App.Scenes.Find<ReactionsContainer>()!.SetSelectionContainerState(true);
        }, settleSeconds: 3);

        // The 70 letters have no space at which a line could break, unlike the long sentence, so
        // both ways of wrapping are seen.
        await Chat("Maximiliana Wolkenstein-Featherstonehaugh", "long", [Said(Long), Answer(new string('W', 70))], window =>
        {
            window.SetOnlineStatus(false);
            window.ShowAnswers([Answer(Long).Read(), Answer(Long, 1500).Read()]);
        });

        ChatMessageServerData Voice(int price) => Media("Sound", stage.MediaUrl("marisol-bells.ogg"), price);

        ChatMessageServerData Photo(string name, int price) => Media("Image", stage.MediaUrl($"marisol-{name}.jpg"), price);

        Task Chat(
            string name, string variant, ChatMessageServerData[] messages, Action<ChatWindow> then, double settleSeconds = 1.5)
        {
            var record = Dialog(name, messages);
            (record.character!.photo, record.progress) = (stage.MediaUrl("marisol-portrait.jpg"), 62);
            var dialog = new ChatDialog(record, prices: null);
            return stage.Window<ChatWindow, ChatWindowSettings>("Chat", new(), window =>
            {
                window.SetDialog(dialog);
                // The messages are read back from the dialogue, not from the records, since the
                // window is given the model's own objects.
                foreach (var message in dialog.Messages)
                    window.AddMessage(message, addInstant: true);
                then(window);
            }, variant, settleSeconds);
        }
    }
}
