using Vexa.Cards.View;
using Vexa.Character.View;

namespace Game.Tests.Cards;

public class DeckJourneys
{
    [Fact]
    public Task Drags_and_buttons_reach_the_server_and_the_info_button_opens_the_profile() => Journey.Run(async player =>
    {
        await player.Host.SwipeLeft();
        var dragged = await player.Host.SwipeRight();
        var tapped = await player.Host.TopCard();
        await player.TapNamed("like");
        await player.Until(() => Liked().Count() == 2);
        Assert.Equivalent(new[] { dragged._id, tapped._id }, Liked());
        Assert.Equal([dragged.name, tapped.name], RecordedAnalytics.Named("choose_yes").Select(values => values["profile"]));

        await player.Host.TopCard();
        await player.TapNamed("info");
        await player.WaitFor<CharacterWindow>();

        IEnumerable<string?> Liked() =>
            player.Account.Get("liked-characters").AsArray().Select(like => (string?)like!["character"]!["_id"]);
    });

    [Fact]
    public Task An_empty_deck_is_refilled_for_crystals() => Journey.Run(async player =>
    {
        var passed = await PassEveryone(player);
        var crystals = player.Account.Crystals;

        await player.Tap("Meet 10 now");

        Assert.DoesNotContain((await player.Host.TopCard())._id, passed);
        Assert.Null(App.Scenes.Find<OutOfProfiles>());
        Assert.Equal(crystals - 60, player.Account.Crystals);
        Assert.Equal(crystals - 60, player.ShownCrystals);
    });

    [Fact]
    public async Task A_purchase_that_the_server_refuses_costs_nothing_and_can_be_tried_again()
    {
        await using var journey = await Journey.Begin();
        await journey.Play(async player =>
        {
            await PassEveryone(player);

            // Spent behind the game's back, so that only the server knows that too little is left.
            while (player.Account.Crystals >= 60)
                player.Account.Post("super-like/" + player.Account.Get("super-like")[0]!["_id"]);
            await player.Tap("Meet 10 now");
            await player.Until(() => player.ShownCrystals == player.Account.Crystals);

            await player.Tap("Meet 10 now");
            await player.WaitFor("Not enough crystals");
        });
    }

    internal static async Task<List<string?>> PassEveryone(Player player)
    {
        List<string?> passed = [];
        while (passed.Count < 10)
            passed.Add((await player.Host.SwipeLeft())._id);
        await player.WaitFor<OutOfProfiles>();
        return passed;
    }
}
