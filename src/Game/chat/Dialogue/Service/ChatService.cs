/*
 * Builds the chat's requests to the game server and hands each reply to the caller's callback.
 * Methods form an address, mostly with Path, and pass it to ServerCall: replies that carry
 * dialogues or conditions are parsed with the shared converters, while reactions and purchases end
 * in a plain yes or no. Nothing is kept between calls, so they need no set order.
 */
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Helper.Json;
using Vexa.Character.Service;
using static Pelva.Experimental.Networking.ServerPath;

namespace Vexa.Chat.Service;

/// <summary>The chat's calls to the game server. A failure calls back with none or false.</summary>
public sealed class ChatService
{
    public const string GetDialogsPath = "dialogs", ChatPrefix = "chat/", AddReactionPath = "reactions/";
    public const string PaidImagePath = "images/", PaidSoundPath = "characters-media";

    private static readonly JsonConverter[] Converters = [new JsonInt32Converter(), new JsonCharacterStatusServerDataConverter()];

    public void GetDialogs(Action<List<ChatDialogServerData>?>? onComplete) =>
        ServerCall.Get(GetDialogsPath).Read(onComplete, "Can't deserialize dialogs json", Converters);

    public void GetDialogMessagesByDialogId(string dialogId, Action<ChatDialogByIdServerData?>? onComplete) =>
        ServerCall.Get(Path(ChatPrefix, dialogId)).Read(onComplete, "Can't deserialize start dialog json", Converters);

    /// <summary>
    /// The address has the same shape as that of SendAnswer, the dialogue and then a second id, so
    /// only GET or POST tells a condition from an answer.
    /// </summary>
    public void GetDialogCondition(string dialogId, string conditionId, Action<ChatConditionServerData?>? onComplete) =>
        ServerCall.Get(Path(ChatPrefix, dialogId, conditionId)).Read(onComplete, "Can't deserialize condition json", Converters);

    public void SendAnswer(string forDialogId, string answerId, Action<ChatDialogByIdServerData?>? onComplete) =>
        ServerCall.Post(Path(ChatPrefix, forDialogId, answerId))
            .Read(onComplete, "Can't deserialize answer dialog json", Converters);

    public void SendReaction(string messageId, string reactionId, Action<bool>? onComplete) =>
        ServerCall.Post(Path(AddReactionPath, messageId), new { reactionId }).Confirm(onComplete);

    public void PaidImage(string messageId, Action<bool>? onComplete) =>
        ServerCall.Post(Path(PaidImagePath, messageId)).Confirm(onComplete);

    /// <summary>
    /// PaidSoundPath has no closing slash, so it is added here: character 7 and message m1 give
    /// characters-media/7/m1.
    /// </summary>
    public void PaidSound(string characterId, string messageId, Action<bool>? onComplete) =>
        ServerCall.Post(Path(PaidSoundPath + "/", characterId, messageId), new PaidMediaJson("sound")).Confirm(onComplete);

    /// <summary>
    /// Escapes the ids but not the prefix, which must bring its own closing slash: "chat/" with d1
    /// and a2 gives chat/d1/a2.
    /// </summary>
    internal static string Path(string prefix, params string[] ids) => prefix + string.Join('/', ids.Select(Escape));

    public sealed record PaidMediaJson(string type);
}
