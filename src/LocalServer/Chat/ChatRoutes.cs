/*
 * Turns the game's chat requests into moves of a Conversation and answers with what DialogWire
 * makes of the result. Each handler finds its Conversation afresh from the call, so what lasts
 * between requests is the stored Dialog. Conversation.ById refuses a dialogue that belongs to none
 * of the player's matches before anything changes.
 */
using Pelva.LocalServer.Hosting;

namespace Pelva.LocalServer.Chat;

/// <summary>The dialogue list, and listening, answering and reacting in a chat.</summary>
internal static class ChatRoutes
{
    public static void Map(Router router)
    {
        router.Get("dialogs", List);
        router.Get("chat/{dialog}", Open);
        router.Get("chat/{dialog}/{condition}", Continue);
        router.Post("chat/{dialog}/{answer}", Choose);
        router.Post("reactions/{message}", React);
    }

    /// <summary>
    /// A match without a known character or a dialogue gives null, which OfType drops from the
    /// list.
    /// </summary>
    private static object List(Call call) => call.Player.Relations.Matches
        .Select(id => Conversation.With(call, call.Content.FindCharacter(id))).OfType<Conversation>()
        .Select(chat => DialogWire.Describe(call, chat));

    // Opening sends no new line: the game would add it without its typing pause.
    private static object Open(Call call)
    {
        var chat = Conversation.ById(call, call.Route("dialog"));
        chat.Dialog.LastVisit = call.Now;
        return DialogWire.DescribeChat(call, chat);
    }

    private static object Continue(Call call)
    {
        var chat = Conversation.ById(call, call.Route("dialog"));
        // With 3 messages in the chat, "after-3" can move the story on, "after-0" to "after-2"
        // change nothing and "after-4" is refused.
        chat.Continue(call.Route("condition"));
        return new { data = DialogWire.DescribeChat(call, chat) };
    }

    private static object Choose(Call call)
    {
        var chat = Conversation.ById(call, call.Route("dialog"));
        chat.Choose(call.Route("answer"));
        return DialogWire.DescribeChat(call, chat);
    }

    private static object React(Call call)
    {
        var message = call.Route("message");
        Conversation.OfMessage(call, message).React(message, call.Field("reactionId"));
        return Reply.Done;
    }
}
