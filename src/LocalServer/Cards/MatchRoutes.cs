using Pelva.LocalServer.Chat;
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Cards;

/// <summary>The two like lists and every road to a match, and back.</summary>
internal static class MatchRoutes
{
    public static void Map(Router router)
    {
        router.Get("triggers", _ => Triggers.Describe());
        router.Post("characters/delay-match", MatchOneLike);
        router.Post("super-like/match/{character}", SuperLike);
        router.Post("super-like/dev-match/{character}", call => Match(call, call.Character));
        router.Post("un-match/{character}", Unmatch);
        router.Get("liked-characters", ListLikes);
        router.Get("who-like-player", ListAdmirers);
        router.Post("who-like-player/{character}", LikeBack);
        router.Delete("who-like-player/{character}", Decline);
        router.Put("who-like-player/{character}", Unblur);
    }

    private static bool IsMatched(Call call, Character character) => call.Player.Relations.Matches.Contains(character.Id);

    private static object Match(Call call, Character character)
    {
        if (!IsMatched(call, character))
        {
            call.Player.Deck.Swipe(character.Id);
            call.Player.Relations.Likes.Remove(character.Id);
            call.Player.Relations.Matches.Add(character.Id);
        }
        return Reply.With(DialogWire.Describe(call, Conversation.With(call, character) ?? Conversation.Begin(call, character)));
    }

    /// <summary>
    /// An admirer whom the player likes has waited longest, and goes first. Then the game's own list: it names only the likes
    /// since its last match, and may name one whose own request is still under way; of those, the longest story goes first.
    /// The earlier likes get their turn when there are no new ones.
    /// </summary>
    private static object MatchOneLike(Call call)
    {
        var recent = call.Body<RecentLikes>().CharacterIds.Select(call.CharacterById).ToList();
        var earlier = call.Player.Relations.Likes.Select(call.Content.FindCharacter).OfType<Character>().ToList();
        var chosen = Best(recent.Concat(earlier).Where(character => character.LikesFirst)) ?? Best(recent) ?? Best(earlier);
        return chosen is null ? Reply.Done : Match(call, chosen);

        Character? Best(IEnumerable<Character> liked) =>
            liked.Where(character => !IsMatched(call, character)).MaxBy(character => character.Episodes.Count);
    }

    private static object SuperLike(Call call)
    {
        if (!IsMatched(call, call.Character))
            call.Player.Wallet.UseSuperLike();
        return Match(call, call.Character);
    }

    private static object Unmatch(Call call)
    {
        if (!call.Player.Relations.Dialogs.ContainsKey(call.Character.Id))
            throw Refusal.Unknown("match");

        call.Player.Relations.Matches.Remove(call.Character.Id);
        call.Player.Relations.Declined.Add(call.Character.Id);
        return Reply.Done;
    }

    // Likes never lapse here, but the game needs a date that it can read.
    private static DateTimeOffset DeleteDate(Call call) => call.Now.AddYears(1);

    // A super like always matches at once, so no listed like is a super like.
    private static object ListLikes(Call call) =>
        call.Player.Relations.Likes.Select(call.Content.FindCharacter).OfType<Character>().Reverse().Select(liked => new
        {
            character = CharacterWire.Describe(call, liked),
            deleteDate = DeleteDate(call),
            userId = call.Player.Id,
            superliked = 0,
        });

    private static bool IsAdmirer(Call call, Character character) =>
        character.LikesFirst && call.Player.Profile.IsInterestedIn(character)
        && !IsMatched(call, character) && !call.Player.Relations.Declined.Contains(character.Id);

    private static Character Admirer(Call call) =>
        IsAdmirer(call, call.Character) ? call.Character : throw Refusal.Unknown("like");

    // The first look is free from the start, so that a new player who opens the tab finds it waiting; then one each hour.
    private static DateTimeOffset NextFreeUnblur(Call call) =>
        call.Player.Relations.LastUnblur?.AddHours(1) ?? call.Player.RegisteredAt;

    private static object ListAdmirers(Call call) => new
    {
        items = call.Content.Cast.Where(character => IsAdmirer(call, character)).Select(admirer =>
        {
            var item = CharacterWire.Describe(call, admirer);
            item["characterId"] = admirer.Id;
            item["isBlur"] = !call.Player.Relations.Unblurred.Contains(admirer.Id);
            item["deleteDate"] = DeleteDate(call);
            return item;
        }),
        nextFreeUnBlurDate = NextFreeUnblur(call),
    };

    private static object LikeBack(Call call) => Match(call, IsMatched(call, call.Character) ? call.Character : Admirer(call));

    // The list on the player's screen can be out of date, so anyone who was ever on it may be turned down.
    private static object Decline(Call call)
    {
        call.Player.Relations.Declined.Add(call.Character.LikesFirst ? call.Character.Id : throw Refusal.Unknown("like"));
        return Reply.Done;
    }

    private static object Unblur(Call call)
    {
        var relations = call.Player.Relations;
        if (relations.Unblurred.Add(Admirer(call).Id))
        {
            if (call.Now < NextFreeUnblur(call))
                throw Refusal.NotNow("No free unblur is due yet.");
            relations.LastUnblur = call.Now;
        }
        return Reply.With(new { nextFreeUnBlurDate = NextFreeUnblur(call) });
    }

    private sealed record RecentLikes(string[] CharacterIds);
}
