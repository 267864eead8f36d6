using System.Text.Json.Nodes;

namespace Pelva.LocalServer.Tests;

/// <summary>Follows a dialogue as the game's chat does, and checks in every reply what that chat relies on.</summary>
internal sealed class OpenChat(GameClient player, JsonNode reply)
{
    private JsonNode _reply = reply;

    public JsonNode Dialog => _reply.At("dialog");

    public string Id => Dialog.Text("_id");

    public bool IsOnline => Dialog.Flag("isOnline");

    public string Condition => _reply.Text("condition");

    public List<JsonNode> Messages => Dialog.List("messages");

    public List<string> Texts =>
        [.. Messages.Where(message => message.Text("msgType") == "Text").Select(message => message.Text("content"))];

    public List<JsonNode> Answers => _reply.List("actions");

    public static async Task<OpenChat> Open(GameClient player, string id) => new(player, await player.Get($"chat/{id}"));

    /// <summary>Follows conditions until it is the player's turn or the character goes offline.</summary>
    public async Task<OpenChat> Listen()
    {
        while (Answers.Count == 0 && Condition != "")
            Merge((await player.Get($"chat/{Id}/{Condition}")).At("data"));
        Assert.Equal(IsOnline, Answers.Count > 0);
        return this;
    }

    public async Task Answer(JsonNode answer)
    {
        var shown = Messages.Count;
        Merge(await player.Post($"chat/{Id}/{answer.Text("_id")}"));
        Assert.Equal(("Player", answer.Text("content")), (Messages[shown].Text("whoTalk"), Messages[shown].Text("content")));
        await Listen();
    }

    public async Task Reopen() => Merge(await player.Get($"chat/{Id}"));

    private void Merge(JsonNode next)
    {
        var shown = Dialog.Ids("messages");
        _reply = next;
        Assert.Equal(shown, Dialog.Ids("messages").Take(shown.Count));
        // The game would announce "offline" at once, over messages that it has yet to show.
        Assert.True(IsOnline || Messages.Count == shown.Count);
    }
}
