/*
 * Sends one GET for the conditions and three POSTs that may each end in a match. The POSTs share
 * MatchRequestResponse.Read, which unwraps the dialogue from the answer, so callers see either a
 * dialogue or null.
 */
using Pelva.Experimental.Networking;
using Vexa.Chat.Service;
using static Pelva.Experimental.Networking.ServerPath;

namespace Vexa.Match.Condition.Service;

/// <summary>The server calls for the match conditions and the matches they lead to. A failure calls back with none.</summary>
public sealed class MatchConditionsService
{
    public const string GetMatchConditions = "triggers", CharacterDelayMatchPath = "characters/delay-match";
    public const string CharacterDelaySuperLikeMatchPath = "super-like/match/", CharacterDevMatchPath = "super-like/dev-match/";

    public void RequestMatchConditions(Action<List<MatchConditionServerData>?>? onComplete) =>
        ServerCall.Get(GetMatchConditions).Read(onComplete);

    /// <summary>
    /// The ids of all liked characters travel in the body, unlike the super like calls, which name
    /// one character in the path.
    /// </summary>
    public void DelayMatch(List<string> characterIds, Action<ChatDialogServerData?>? onComplete) =>
        MatchRequestResponse.Read(ServerCall.Post(CharacterDelayMatchPath, new MatchedCardsIds(characterIds)), onComplete);

    /// <summary>
    /// The id is appended to a path that ends in a slash, and is escaped first because it becomes
    /// part of the address.
    /// </summary>
    public void SuperLikeDelayMatch(string characterId, Action<ChatDialogServerData?>? onComplete) =>
        MatchRequestResponse.Read(ServerCall.Post(CharacterDelaySuperLikeMatchPath + Escape(characterId)), onComplete);

    public void SuperLikeDevMatch(string characterId, Action<ChatDialogServerData?>? onComplete) =>
        MatchRequestResponse.Read(ServerCall.Post(CharacterDevMatchPath + Escape(characterId)), onComplete);

    private sealed record MatchedCardsIds(List<string> characterIds);
}
