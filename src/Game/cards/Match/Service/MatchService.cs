/*
 * Sends the requests about cards, likes and matches and turns the replies into model objects. The
 * list requests go through Load, which fetches, deserializes and converts in one guarded step, so
 * that an unreadable reply ends as an empty result instead of an exception. Actions on a single
 * character put its escaped ID into the path and mostly report only whether they succeeded.
 * Callers tell failure by null or false.
 */
using System.Net;
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Pelva.Helper.Json;
using Vexa.Chat.Service;
using Vexa.Match.Condition.Service;
using Vexa.Match.Model;
using static Pelva.Experimental.Networking.ServerPath;

namespace Vexa.Match.Service;

/// <summary>The server calls about cards and likes. Each calls back once; a failure with none or false.</summary>
public sealed class MatchService
{
    public const string LikeNpcRequest = "characters/like/", DislikeNpcRequest = "characters/dislike/";
    public const string SuperlikeNpcRequest = "super-like/match/", CharacterUnMatchPath = "un-match/";
    public const string WhoLikedPlayerRequest = "who-like-player", CharactersRequest = "characters/new";
    public const string ArgumentDelimiter = "?", ArgumentAgregator = "&", OffsetParam = "offset=", LastIdParam = "lastId=";

    private const string CantDeserialize = "Can't deserialize data ";

    private static readonly JsonStatusesInfoConverter Statuses = new();

    /// <summary>
    /// Sent without a callback, so the caller does not learn whether it arrived.
    /// </summary>
    public void LikeNpc(string npcId) => ServerCall.Post(LikeNpcRequest + Escape(npcId)).Send();

    public void DislikeNpc(string npcId) => ServerCall.Post(DislikeNpcRequest + Escape(npcId)).Send();

    /// <summary>
    /// Null means that the load failed, and the model then keeps its list. An OK reply with no
    /// content gives an empty list instead, which replaces the old one.
    /// </summary>
    public void RequestLikedCharacters(Action<List<MatchLikedCharacter>?> onComplete) =>
        Load<ServerLikedCharacter[], List<MatchLikedCharacter>?>(
            "liked-characters", likes => [.. (likes ?? []).Select(like => new MatchLikedCharacter(like))], onComplete);

    /// <summary>
    /// The tuple is nullable so that a failed load is null. A plain tuple would default to a date
    /// in year 1, and the fallback to the current time would never apply.
    /// </summary>
    public void RequestWhoLikedPlayer(Action<List<MatchNpcLikedPlayer>?, DateTime> onComplete) =>
        Load<WhoLikedPlayerResponse, (List<MatchNpcLikedPlayer> Admirers, DateTime NextFreeUnblur)?>(
            WhoLikedPlayerRequest,
            reply => reply is null
                ? null
                : ([.. reply.items!.Select(item => new MatchNpcLikedPlayer(item))], ServerDate.Parse(reply.nextFreeUnBlurDate!)),
            result => onComplete(result?.Admirers, result?.NextFreeUnblur ?? App.Time.UtcNow));

    /// <summary>
    /// Accepts any status, which leaves it to MatchRequestResponse to make sense of the reply.
    /// </summary>
    public void LikeWhoLikedPlayer(string npcId, Action<ChatDialogServerData?>? onComplete) =>
        MatchRequestResponse.Read(ServerCall.Post(Admirer(npcId)).ExpectingAnyStatus(), onComplete);

    public void DislikeWhoLikedPlayer(string npcId, Action<bool>? onComplete) =>
        ServerCall.Delete(Admirer(npcId)).Confirm(onComplete);

    /// <summary>Nothing calls it: the Likes tab only counts down to the next free unblur.</summary>
    public void UnBlurWhoLikedPlayer(string npcId, Action<bool>? onComplete) =>
        ServerCall.Put(Admirer(npcId), "").Confirm(onComplete);

    /// <summary>
    /// Either 200 or 201 is an expected answer here.
    /// </summary>
    public void UnMatch(string characterId, Action<bool>? onComplete) =>
        ServerCall.Post(CharacterUnMatchPath + Escape(characterId))
            .Expecting(HttpStatusCode.OK, HttpStatusCode.Created).Confirm(onComplete);

    /// <summary>
    /// A reply that is null gives a null dialog, so the callback needs no separate error path.
    /// </summary>
    public void SuperLike(string npcId, Action<DialogInfo?> onComplete) =>
        ServerCall.Post(SuperlikeNpcRequest + Escape(npcId))
            .Read<CreateDialogResponse>(reply => onComplete(reply?.data), CantDeserialize, [Statuses, new JsonInt32Converter()]);

    /// <summary>The next cards, and when the deck fills again if it has run out.</summary>
    public void RequestCharacters(int offset, string? lastId, Action<List<NpcInfo>?, OutOfProfilesInfo?> onComplete)
    {
        List<string> arguments = [];
        // The first page needs no offset, so zero is left out of the address.
        if (offset > 0)
            arguments.Add(OffsetParam + offset);
        if (!string.IsNullOrWhiteSpace(lastId))
            arguments.Add(LastIdParam + Escape(lastId));
        // Offset 20 and last ID "abc" give "characters/new?offset=20&lastId=abc". With neither,
        // the path has no question mark.
        var path = CharactersRequest + (arguments is [] ? "" : ArgumentDelimiter + string.Join(ArgumentAgregator, arguments));

        Log.Info(RemoteConfig.ServerUrl + path);
        Load<ServerCharacters, (List<NpcInfo> Cards, OutOfProfilesInfo? Wait)?>(
            path,
            reply => reply is null ? null : (reply.items!.ToList(), reply.outOffProfile),
            result => onComplete(result?.Cards, result?.Wait));
    }

    /// <summary>
    /// Like, dislike and unblur share this path and differ only in the HTTP method.
    /// </summary>
    private static string Admirer(string npcId) => WhoLikedPlayerRequest + "/" + Escape(npcId);

    /// <summary>A reply that <paramref name="convert"/> fails on, for a missing list or a bad date, is unreadable too.</summary>
    private static void Load<TReply, TResult>(string path, Func<TReply?, TResult> convert, Action<TResult?> onComplete) =>
        ServerCall.Get(path).Send((status, text) =>
        {
            // Stays at its default, null for the types used here, on another status or an
            // exception.
            TResult? result = default;
            try
            {
                // Conversion belongs inside the try, because a missing list or a bad date only
                // shows up there.
                if (status == HttpStatusCode.OK)
                    result = convert(JsonConvert.DeserializeObject<TReply>(text ?? "", Statuses));
            }
            catch (Exception exception)
            {
                Debug.LogError(CantDeserialize + exception.Message);
            }
            // Stands outside the try, so that an exception in the receiver is not logged as bad
            // data, and the callback runs once on each path.
            onComplete(result);
        });
}
