using Pelva.LocalServer.Chat;
using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Hosting;

namespace Pelva.LocalServer.Cards;

/// <summary>The card deck, swipes and profiles.</summary>
internal static class CardRoutes
{
    public static void Map(Router router)
    {
        router.Get("characters/new", NextCards);
        router.Post("characters/like/{character}", Like);
        router.Post("characters/dislike/{character}", Dislike);
        router.Post("profiles/characters/paid", BuyCards);
        router.Get("characters/{character}", Profile);
    }

    /// <summary>
    /// Those who may be dealt, in deck order. An admirer waits on the Likes tab instead, and a character who has been matched
    /// has a dialogue, which outlasts an unmatch, and is not met again as a stranger.
    /// </summary>
    private static List<string> Singles(Call call) =>
    [
        .. call.Content.Cast.Where(call.Player.Profile.IsInterestedIn).Where(character => !character.LikesFirst)
            .Select(character => character.Id).Where(id => !call.Player.Relations.Dialogs.ContainsKey(id)),
    ];

    private static object NextCards(Call call)
    {
        if (!int.TryParse(call.Query("offset") ?? "0", out var held) || held < 0)
            throw Refusal.Invalid("offset must be the number of cards held.");

        // Nothing is dealt on top of held cards, so none can be dealt twice.
        var deck = call.Player.Deck;
        var cards = held > 0 ? [] : deck.Deal(Singles(call), call.Player.Relations.Likes, call.Query("lastId"), call.Now);
        return new
        {
            items = cards.Select(id => CharacterWire.Describe(call, call.CharacterById(id))),
            outOffProfile = held == 0 && cards.Count == 0
                ? new { expired = deck.WaitEnds, price = Prices.OneProfile, totalPrice = Prices.TenProfiles }
                : null,
        };
    }

    private static object Like(Call call)
    {
        call.Player.Deck.Swipe(call.Character.Id);
        call.Player.Relations.Like(call.Character.Id);
        return Reply.Done;
    }

    private static object Dislike(Call call)
    {
        call.Player.Deck.Swipe(call.Character.Id);
        call.Player.Relations.Likes.Remove(call.Character.Id);
        return Reply.Done;
    }

    private static object BuyCards(Call call)
    {
        var (count, price) = call.Field("type") switch
        {
            "one" => (1, Prices.OneProfile),
            "ten" => (Deck.PackSize, Prices.TenProfiles),
            _ => throw Refusal.Invalid("type must be one or ten."),
        };
        if (Singles(call).Count == 0)
            throw Refusal.NotNow("There is nobody left to meet.");

        call.Player.Wallet.Pay(price);
        call.Player.Deck.ExtraCards += count;
        return Reply.Done;
    }

    private static object Profile(Call call)
    {
        var profile = CharacterWire.Describe(call, call.Character);
        profile["isNewPhoto"] = Conversation.With(call, call.Character)?.Photos.Any(photo => !photo.IsUnlocked) ?? false;
        return profile;
    }
}
