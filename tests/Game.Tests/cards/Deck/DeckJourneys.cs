/*
 * Plays the deck as a player would, with drags, buttons and purchases, against the journey's
 * account. What the player sees is compared with what the account holds and with the recorded
 * analytics. The tests wait for the account or the screen to change, because a swipe or tap does
 * not finish its request at once. PassEveryone empties the deck and is shared with the countdown
 * journey.
 */
using Vexa.Cards.View;
using Vexa.Character.View;

namespace Game.Tests.Cards;

public class DeckJourneys
{
    [Fact]
    public Task Drags_and_buttons_reach_the_server_and_the_info_button_opens_the_profile() => Journey.Run(async player =>
    {
        // A pass comes first, so that the list of likes also proves that it was not counted as
        // one.
        await player.Host.SwipeLeft();
        var dragged = await player.Host.SwipeRight();
        var tapped = await player.Host.TopCard();
        await player.TapNamed("like");
        await player.Until(() => Liked().Count() == 2);
        // Equivalent ignores the order, so the two likes may reach the account either way round.
        Assert.Equivalent(new[] { dragged._id, tapped._id }, Liked());
        Assert.Equal([dragged.name, tapped.name], RecordedAnalytics.Named("choose_yes").Select(values => values["profile"]));

        await player.Host.TopCard();
        await player.TapNamed("info");
        await player.WaitFor<CharacterWindow>();

        // Nothing is kept: each enumeration asks the account again, which is what lets the wait
        // above see new likes.
        IEnumerable<string?> Liked() =>
            player.Account.Get("liked-characters").AsArray().Select(like => (string?)like!["character"]!["_id"]);
    });

    [Fact]
    public Task A_super_like_makes_a_match_and_the_next_one_has_to_be_bought() => Journey.Run(async player =>
    {
        var chosen = await player.Host.TopCard();
        await player.TapNamed("super-like");
        await player.WaitFor("Chat now");
        // The one super like of a new player is spent, which is why the next attempt below is
        // refused.
        Assert.Equal(0, player.Account.SuperLikes);
        Assert.True((bool)player.Account.Get($"characters/{chosen._id}")["isMatch"]!);
        Assert.Single(RecordedAnalytics.Named("item_spend"), values => values["res_type"] == "super_like");
        await player.TapNamed("close");

        var next = await player.Host.TopCard();
        await player.TapNamed("super-like");
        await player.WaitFor("Out of super likes");
        await player.TapNamed("close");
        // The refusal must leave the very same card on top, neither thrown nor replaced.
        Assert.Same(next, await player.Host.TopCard());
    });

    [Fact]
    public Task A_super_like_from_a_profile_throws_the_card_and_leaves_the_profile_its_photo() => Journey.Run(async player =>
    {
        var chosen = await player.Host.TopCard();
        await player.TapNamed("info");
        // Taken before the card is thrown, since the profile shows a photo of that card and must
        // keep it when the card goes.
        var portrait = (await player.WaitFor<CharacterWindow>()).SceneObject.FindAllBelow<RawImage>()[0];
        await player.Tap("Super like");

        await player.WaitFor("Chat now");
        Assert.True((bool)player.Account.Get($"characters/{chosen._id}")["isMatch"]!);
        Assert.True(portrait.Texture is { IsAlive: true });
    });

    [Fact]
    public Task An_empty_deck_is_refilled_for_crystals() => Journey.Run(async player =>
    {
        var passed = await PassEveryone(player);
        var crystals = player.Account.Crystals;

        await player.Tap("Meet 10 now");

        // Everyone has been met, so the passed come round again, the longest ago first.
        Assert.Equal(passed[0], (await player.Host.TopCard())._id);
        Assert.Null(App.Scenes.Find<OutOfProfiles>());
        Assert.Equal(crystals - 60, player.Account.Crystals);
        // The balance on screen is compared separately, because it could lag behind the account.
        Assert.Equal(crystals - 60, player.ShownCrystals);
        var reported = RecordedAnalytics.Attribution.Last(entry => entry.Parameters["event_type"] == "resources").Parameters;
        Assert.Equal(("item_spend", "60"), (reported["event_name"], reported["res_value"]));
    });

    [Fact]
    public Task A_purchase_that_the_server_refuses_brings_the_true_balance_and_frees_the_button() => Journey.Run(async player =>
    {
        await PassEveryone(player);

        // Spent behind the game's back, so that only the server knows that too little is left.
        while (player.Account.Crystals >= 60)
            player.Account.Post("super-like/one");
        // The screen still shows the old balance, so this tap gets as far as the server. Its
        // refusal must correct the number shown.
        await player.Tap("Meet 10 now");
        await player.Until(() => player.ShownCrystals == player.Account.Crystals);

        // The second tap works only if the button was freed, and now the game knows the balance
        // and says so.
        await player.Tap("Meet 10 now");
        await player.WaitFor("Not enough crystals");
    });

    /// <summary>Passes the first pack, which holds everyone whom a new player can meet, however many that is.</summary>
    internal static async Task<List<string?>> PassEveryone(Player player)
    {
        List<string?> passed = [];
        await player.Host.TopCard();
        while (true)
        {
            // After each swipe either another card or the popup may come, and which one is not
            // known beforehand. Waiting for a card alone would hang at the end of the deck.
            await player.Until(() => App.Scenes.Find<OutOfProfiles>() is not null || player.Host.HasCardToSwipe);
            if (App.Scenes.Find<OutOfProfiles>() is not null)
                return passed;
            passed.Add((await player.Host.SwipeLeft())._id);
        }
    }
}
