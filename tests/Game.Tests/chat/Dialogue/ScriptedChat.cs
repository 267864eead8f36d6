/*
 * Sets up a game with a fake server and gives chat tests short ways to drive and read it. Run
 * prepares the wallet, the rewards and the two dialogues and then hands a ScriptedChat to the
 * script, which uses Open to enter a chat. The properties look the game up afresh at each read, so
 * they can be used in waits. Bubbles leaves out views without text, such as photos and voice
 * messages.
 */
using Newtonsoft.Json;
using Pelva;
using Pelva.Experimental.Networking.Entities;
using Vexa.Chat.Controller;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Chat;

/// <summary>The game's shell with 100 crystals and dialogues with Ada and Bea, on a scripted server.</summary>
public sealed class ScriptedChat(HeadlessHost host, FakeServer server)
{
    public HeadlessHost Host => host;
    public FakeServer Server => server;
    public ScreenText Screen => host.Text;
    /// <summary>
    /// The cast gives tests the members of ChatController that its interface may not offer, and
    /// throws if another implementation is registered.
    /// </summary>
    public ChatController Controller => (ChatController)TestGame.Controller<IChatController>();
    public int Crystals => TestGame.Controller<IWalletController>().GetItemCount(WalletItemType.gems);
    public bool ShowsDots =>
        App.Scenes.Find<CharacterTypingMessage>() is not null || App.Scenes.Find<PlayerTypingMessage>() is not null;

    /// <summary>The texts of the bubbles, from the top.</summary>
    public List<string> Bubbles =>
    [
        .. App.Scenes.FindAll<MessageView>().OrderByDescending(view => view.ContainerRectTransform.WorldPosition.Y)
            .Select(view => (view as CharacterMessage)?.Text.Text ?? (view as PlayerMessage)?.Text.Text).OfType<string>(),
    ];

    public static Task Run(Func<ScriptedChat, Task> script) => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        // The wallet routes have to be scripted before the wallet is requested below, because the
        // 100 crystals come from this reply.
        server.On("GET", "wallet/gems", 200, """{"type":"gems","amount":100}""")
            .On("GET", "wallet/superlike", 200, """{"type":"superlike","amount":0}""")
            .On("GET", "game-state", 200, """{"userId":"secret-user","state":"{}"}""").On("POST", "game-state", 201);
        await TestServerAccess.EnterShell(host);
        PlayerSettings.UpdateSettings(new SettingsInfo { levelUpRewardPoints = [30, 40] });
        TestGame.Controller<IWalletController>().RequestUpdateWallet();
        var chat = new ScriptedChat(host, server);
        chat.Controller.UpdateDialogFromMatch(Dialog("Ada"));
        chat.Controller.UpdateDialogFromMatch(Dialog("Bea"));
        // The wallet is filled by a reply, so a script that started sooner could try to pay from
        // an empty balance.
        await host.Until(() => chat.Crystals == 100);
        await script(chat);
    });

    public static FakeReply Json(int status, object body) => new(status, JsonConvert.SerializeObject(body));

    public static ChatDialogByIdServerData Offering(ChatDialogServerData dialog, params ChatMessageServerData[] answers) =>
        new() { dialog = dialog, actions = answers };

    /// <summary>
    /// Scripts the GET route of this dialogue anew, so a test that wants other replies there must
    /// script them after this call. An open chat has to be closed first, or the wait for the window
    /// would pass at once. The last second lets the history and answers appear.
    /// </summary>
    public async Task Open(ChatDialogByIdServerData reply)
    {
        server.On("GET", $"chat/{reply.dialog!._id}", Json(200, reply));
        Controller.TryStartChat(reply.dialog._id!);
        await host.Until(() => Controller.IsChatWindowOpened);
        await Wait.Seconds(1);
    }
}
