/*
 * Plays the first start of the game, from the intro through the registration wizard to the main
 * scene, and checks the stored account, the shown crystals and the recorded tutorial events.
 * AnswerEverything fills in the wizard for the two tests that end in an account, so their expected
 * values depend on its taps. AssertRewardedOnce follows the collect step and precedes the event
 * check. The last test shows the intro window alone, without a journey.
 */
using Newtonsoft.Json;
using Vexa.UserProfile.Registration.View;
using Vexa.Window;

namespace Game.Tests.Account;

public class RegistrationJourneyTests
{
    /// <summary>
    /// The order sets the expected step ids: the question at index i is shown at step 7 + 2i and
    /// confirmed at 8 + 2i, so name has 7 and 8 and gender 17 and 18.
    /// </summary>
    private static readonly string[] Questions = ["name", "avatar", "zodiac", "passions", "sex", "gender"];

    [Fact]
    public async Task A_first_start_leads_through_the_wizard_to_the_main_scene_and_a_second_goes_straight_there()
    {
        await using var journey = await Journey.Begin(JourneySetup.FirstStart);
        await journey.Launch(async player =>
        {
            // The intro is left to end by itself.
            await player.Tap("I agree");
            await AnswerEverything(player);

            await player.Tap("Star sign");
            await player.Tap("Pisces");
            await player.Tap("Confirm");
            await player.Tap("Interests");
            await player.Tap("Art");
            await player.Tap("Confirm (3/3)");
            await player.Tap("That's me");
            await player.WaitFor("Welcome AnnaZo!");
            await player.Tap("Collect");
            await AssertRewardedOnce(player);

            var me = player.Account.Me;
            Assert.Equal(
                ["AnnaZo!", "avatars/owl", "pisces", "Queer", "Men"],
                new[] { "name", "avatarUrl", "zodiac", "orientation", "genderLike" }.Select(field => (string?)me[field]));

            // An edit starts from the catalogue's order, and adds to it.
            Assert.Equal(["coffee", "yoga", "art"], me["tags"]!.AsArray().GetValues<string>());
            // The summary appears once after the wizard and once more after each of the two edits,
            // of star sign and interests.
            AssertTutorialEvents(summaries: 3);
        });

        // Nothing is tapped in this second start, so a wizard shown again would keep the 350
        // crystals from appearing.
        await journey.Play(player => player.Until(() => player.ShownCrystals == 350));
    }

    [Fact]
    public Task A_failed_registration_is_retried_with_its_answers_and_rewarded_once() => Journey.Run(async player =>
    {
        await player.Tap("I agree");
        await player.Tap("Skip");
        await AnswerEverything(player);
        await player.Tap("That's me");
        // Stopping the server here makes both the first collect and the first retry fail. The
        // answers have to survive that, since nothing is entered again before the retry that
        // succeeds.
        await player.Server.Stop();
        await player.Tap("Collect");
        await player.Tap("Try again");
        await player.WaitFor("Quit");

        await player.Server.Start();
        await player.Tap("Try again");
        await AssertRewardedOnce(player);
        Assert.Equal("AnnaZo!", (string?)player.Account.Me["name"]);
        Assert.Equal(["yoga", "coffee"], player.Account.Me["tags"]!.AsArray().GetValues<string>());
        AssertTutorialEvents(summaries: 1);
    }, JourneySetup.FirstStart);

    [Fact]
    public async Task An_unreadable_answer_or_a_refusal_right_after_registering_is_no_dead_end_and_no_second_wizard()
    {
        await using var journey = await Journey.Begin(JourneySetup.FirstStart);
        // The first registration reply is no JSON; the second can be read, but the account request
        // is refused with 403, so the player gets past registration and then meets an error.
        using var server = new FakeServer().On("GET", "auth/me", 403, "{}")
            .On("POST", "registration", new FakeReply(200, "<html>"), new FakeReply(200, """{"data":{"_id":"1"}}"""));
        await journey.Launch(
            async player =>
            {
                await player.Tap("I agree");
                await player.Register();
                await player.WaitFor("Try again");
                await player.Until(() => player.Host.TakeFaults() is [JsonException]);

                await player.Tap("Try again");
                await player.WaitFor("We can't reach Pelva");
                Assert.Equal(1, player.Logged("the player needs to register"));
            },
            server.Url);

        // The distinct bodies must come down to one, so the retry has to send exactly what the
        // first attempt sent.
        Assert.Single(server.RequestsTo("POST", "registration").Select(request => request.Body).Distinct());
    }

    [Fact]
    public Task A_skipped_intro_that_goes_on_to_its_end_closes_once() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var (closes, hasEnded) = (0, false);
        TestGame.Controller<IWindowController>().Show<OnboardingWindowVideo, OnboardingWindowVideoSettings>(
            OnboardingWindowVideo.WindowName, new() { Close = () => closes++ });
        // Watching the video's own end proves that it played on after the skip, so the final count
        // of one close covers that moment too.
        App.Scenes.Find<VideoPlayer>()!.Ended += () => hasEnded = true;

        await host.Text.Tap("Skip");
        Assert.Equal((1, false), (closes, hasEnded));
        await host.Until(() => hasEnded);
        Assert.Equal(1, closes);
    });

    private static async Task AnswerEverything(Player player)
    {
        // Enter without a name neither confirms nor takes the keyboard away.
        await player.WaitFor("stage 1/7");
        // The name field refuses both characters, so it is still empty when Enter is pressed. The
        // same filter turns the later Anna Zoë! into AnnaZo!.
        player.Type("ë ");
        player.Host.Keyboard.Press(Key.Enter);
        await player.Pass(1);
        player.Type("Anna Zoë!");
        player.Host.Keyboard.Press(Key.Enter);

        await player.TapNamed("avatars/fox");
        await player.TapNamed("avatars/owl");
        await player.Tap("Confirm");
        await player.Tap("Leo");
        await player.Tap("Confirm");

        // The fourth is refused, and a second tap takes one back.
        foreach (var interest in new[] { "Yoga", "Books", "Coffee", "Cats", "Books" })
            await player.Tap(interest);
        // Yoga, Books and Coffee fill the three places, Cats is refused and the second Books frees
        // a place, which leaves Yoga and Coffee, 2 of 3. The stage is still 4, so a full choice
        // does not move the wizard on.
        Assert.True(player.Sees("stage 4/7"));
        await player.Tap("Confirm (2/3)");

        // Once confirmed, the answer stands.
        await player.Host.Pointer.Tap(player.Host.Text.Find("Yoga")!.SceneObject);

        await player.Tap("Queer");
        await player.Tap("Confirm");
        await player.Tap("Men");
        await player.Tap("Confirm");
    }

    private static async Task AssertRewardedOnce(Player player)
    {
        var most = 0;
        await player.Until(() =>
        {
            // The peak is kept over the polls, so a count seen above 350 fails the final
            // comparison even if it falls back.
            most = Math.Max(most, player.ShownCrystals);
            Assert.False(most < 350 && player.Sees("Daily bonus"), "The calendar covers the count-up.");
            return App.Scenes.Find<OnboardingWindowProfile>() is null;
        });
        await player.ReachMainScene();
        await player.Pass(3);
        Assert.Null(App.Scenes.Find<WelcomePopupWindow>());
        Assert.Equal((350, 350, 350), (most, player.ShownCrystals, player.Account.Crystals));
    }

    private static void AssertTutorialEvents(int summaries)
    {
        string[] expected =
        [
            "6 intro_start",
            .. Questions.SelectMany((name, i) =>
                new[] { $"{7 + 2 * i} create_profile_{name}_show", $"{8 + 2 * i} create_profile_{name}_confirm" }),
            .. Enumerable.Repeat("19 create_profile_show", summaries),
            "20 create_profile_reward_show",
            "21 create_profile_reward_collect",
        ];
        var steps = RecordedAnalytics.Named("tutorial").Select(step => (Id: int.Parse(step["step_id"]), Name: step["step_name"]));
        // Steps outside 6 to 21 are ignored. Inside the range both order and number count, so an
        // event recorded twice fails the test.
        Assert.Equal(expected, steps.Where(step => step.Id is >= 6 and <= 21).Select(step => $"{step.Id} {step.Name}"));
    }
}
