/*
 * Plays offers through from the player's side: a journey keeps one account and one clock, and each
 * call of Play runs one session of the game against them. Between sessions the tests advance the
 * journey's clock, so offers run out or fall due while the game is closed. Within a session time
 * moves by Skip and Pass. The private helpers carry out a purchase and a chat by tapping what is
 * on the screen.
 */
using Pelva.Experimental.Networking;
using Pelva.Store;
using Vexa.Chat.Controller;
using Vexa.Chat.View;
using Vexa.Game.State.Controller;
using Vexa.Offers.View;

namespace Game.Tests.Economy;

public class OfferJourneys
{
    /// <summary>
    /// Looked up anew on each read, so a condition polled in a session asks the game that is
    /// installed at that moment.
    /// </summary>
    private static IGameStateController State => TestGame.Controller<IGameStateController>();

    [Fact]
    public async Task Chatting_starts_the_welcome_offer_and_later_opens_the_special_one()
    {
        await using var journey = await Journey.Begin(new() { DeclinesSpecialOffers = false });
        journey.Account.Match("marisol");
        await journey.Play(async player =>
        {
            await player.Tap("Dialogs");
            await player.Tap("Marisol");
            await ChatUntil(player, () => State.WelcomeOfferEndTime != "");
            // The offer lasts one hour from the message that starts it; the lower bound leaves a
            // minute for the time that passes before this check.
            Assert.InRange(
                DateTime.Parse(State.WelcomeOfferEndTime) - Server.Now, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));

            await ChatUntil(player, () => player.Sees("Special offer"));
            // Counts the character's messages alone, since the twentieth of those opens the offer;
            // the player's own are in the same list.
            Assert.Equal(
                20, TestGame.Controller<IChatController>().Dialogs.Single().Messages.Count(message => message.IsNpcMessage));
            var crystals = player.Account.Crystals;
            await player.Tap("$1.49");
            await player.Tap("Confirm");
            await player.Until(() => player.Account.Crystals == crystals + 900);
        });

        // These 50 minutes and the 10 skipped below make up the offer's full hour, so the banner
        // is still there when the store opens and must go within two seconds of the skip.
        journey.Clock.Advance(TimeSpan.FromMinutes(50));
        await journey.Play(async player =>
        {
            await player.WaitFor("New faces");
            await player.TapNamed("close");
            await player.Tap("Store");
            await player.WaitFor("Welcome offer");
            await player.Skip(TimeSpan.FromMinutes(10));
            await player.WaitUntilGone("Welcome offer", seconds: 2);
            Assert.True(player.Sees("$0.99"));
        });
    }

    [Fact]
    public async Task A_purchase_opens_no_offer_at_once_but_one_after_half_an_hour_and_another_on_the_next_day()
    {
        await using var journey = await Journey.Begin();
        await journey.Play(async player =>
        {
            await player.Tap("Store");
            await Buy(player, "$0.99");
            // A window that opened late would be missed by an immediate check, so two seconds pass
            // first.
            await player.Pass(2);
            Assert.Null(App.Scenes.Find<RegularOfferWindow>());
        });

        // The 20 minutes here and the 9 skipped below come to 29 and a few seconds, when nothing
        // may show yet; one more minute crosses the half hour.
        journey.Clock.Advance(TimeSpan.FromMinutes(20));
        await journey.Play(async player =>
        {
            // The count comes from the purchase of the session before, so it has to survive the
            // restart.
            Assert.Equal(1, PurchasesController.PurchasesData.purchasesCount);
            await player.Pass(1);
            await player.Skip(TimeSpan.FromMinutes(9));
            await player.Pass(1);
            Assert.False(player.Sees("New faces"));
            await player.Skip(TimeSpan.FromMinutes(1));
            await player.WaitFor("New faces", seconds: 2);
            await player.TapNamed("close");
            Assert.False(player.Sees("A little thank-you"));
        });

        // The thank-you fell due while the game was closed, and opens when it is next started. Today's bonus is claimed, so
        // that the calendar does not lie under it.
        journey.Clock.Advance(TimeSpan.FromDays(1));
        journey.Account.ClaimBonus();
        await journey.Play(async player =>
        {
            var crystals = player.Account.Crystals;
            await player.WaitFor("A little thank-you");
            await player.Pass(2);
            Assert.All(["600", "60%", "$4.99", "23h 59m"], text => Assert.True(player.Sees(text), text));
            player.Host.Screenshot("journeys/server-offer");

            await Buy(player, "$1.99");
            // The counter is waited for because it reaches the new amount later than the account;
            // the next line then checks that the two agree.
            await player.Until(() => player.ShownCrystals == crystals + 600);
            Assert.Equal(player.ShownCrystals, player.Account.Crystals);
            Assert.Null(App.Scenes.Find<RegularOfferWindow>());

            // The stored total is taken up again, and passes the step of the repeating offer.
            await player.Tap("Store");
            await Buy(player, "$39.99");
            await player.Skip(TimeSpan.FromMinutes(1));
            await player.WaitFor("Treasure chest", seconds: 2);
        });
    }

    /// <summary>
    /// Needs the price to be on the screen already. Returns once the reward is gone, so that it
    /// cannot cover what the caller taps next.
    /// </summary>
    private static async Task Buy(Player player, string price)
    {
        await player.Tap(price);
        await player.Tap("Confirm");
        await player.Tap("Collect");
        await player.WaitUntilGone("Collect");
    }

    /// <summary>
    /// Checks the condition before each round, so nothing is tapped if it already holds. A round
    /// clears a level-up window first, or else taps a free answer, then lets a quarter of a second
    /// pass. It sets no limit of its own on the number of rounds.
    /// </summary>
    private static async Task ChatUntil(Player player, Func<bool> condition)
    {
        while (!condition())
        {
            Assert.False(player.Sees("Marisol is offline"));
            if (App.Scenes.Find<RelationUpWindow>() is { } levelUp)
            {
                await player.Tap("Collect");
                // Waits for this very window to die; otherwise the next round could find it still
                // closing and look for its button again.
                await player.Until(() => !levelUp.IsAlive);
            }
            else if (App.Scenes.Find<FreeAnswer>() is { } answer)
                await player.Tap(answer.SceneObject);
            await player.Pass(0.25);
        }
    }
}
