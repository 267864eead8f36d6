/*
 * Tests the request for a rating, from a level-up to the stored answer, the analytics events and
 * the store review. LevelUp tells the controller directly, which opens RateUsWindow unless an
 * earlier answer rules it out. The tests then press stars and buttons and read the result from
 * Stored and Events. The last test shows RateUsPopup through PopupController instead, which raises
 * events but leaves the stored rating alone.
 */
using Pelva.Experimental.Popups;
using Pelva.Outside;
using Vexa.Chat.View;
using Vexa.Game.State.Controller;
using Vexa.RateUs.Controller;
using Vexa.RateUs.View;
using static Vexa.RateUs.Model.RateUsModel;

namespace Game.Tests.Services;

public class RateUsTests
{
    /// <summary>
    /// Turns DeclinesRating off, because these tests have to meet the window and answer it
    /// themselves.
    /// </summary>
    private static JourneySetup Asked => new() { DeclinesRating = false };
    private static RatingData Stored => TestGame.Controller<IGameStateController>().RatingState;

    /// <summary>
    /// Joins action and source, as in "rated 5". An event without a source, such as "no_rated",
    /// would end in a space, hence the Trim.
    /// </summary>
    private static List<string> Events =>
        [.. RecordedAnalytics.Named("rateus_stars").Select(sent => $"{sent["action"]} {sent["source"]}".Trim())];

    [Fact]
    public async Task The_first_level_up_asks_for_a_rating_until_it_is_answered_and_never_after()
    {
        await using var journey = await Journey.Begin(Asked);
        journey.Account.Match("marisol");
        await journey.Play(async player =>
        {
            await player.Tap("Dialogs");
            await player.Tap("Marisol");
            while (App.Scenes.Find<RelationUpWindow>() is null)
            {
                Assert.False(player.Sees("Marisol is offline") || player.Sees("Rate us"));
                if ((App.Scenes.Find<PaidAnswer>() ?? (Component?)App.Scenes.Find<FreeAnswer>()) is { } answer)
                    await player.Tap(answer.SceneObject);
                await player.Pass(0.25);
            }
            // Whatever the game has opened by itself, this call must leave exactly one window. The
            // run then ends without an answer, so the next run has to ask again.
            LevelUp();
            Assert.Single(App.Scenes.FindAll<RateUsWindow>());
        });
        await journey.Play(async player =>
        {
            LevelUp();
            await player.TapNamed("Star 5");
            await player.Tap("Rate us");
            await player.WaitUntilGone("Rate us");
            Assert.Equal(1, player.Logged("Store review requested ? False"));
        });
        await journey.Play(_ =>
        {
            LevelUp();
            // The window opens within the call, as the first run shows, so its absence can be
            // checked without waiting.
            Assert.Null(App.Scenes.Find<RateUsWindow>());
            Assert.Equal((RatingChoice.Rate, 5), (Stored.ratingChoice, Stored.ratingValue));
            Assert.Equal(["rated 5"], Events);
            return Task.CompletedTask;
        });
    }

    [Fact]
    public Task Each_button_stores_its_answer_with_the_stars() => Journey.Run(async player =>
    {
        (int[] Taps, string? Button, RatingChoice Choice, int Stars)[] answers =
        [
            ([], null, RatingChoice.Close, 0),
            ([1, 3], "Later", RatingChoice.Later, 3),
            ([4, 2, 2], "Never", RatingChoice.Never, 2),
            ([3, 1], "Tell us what's wrong", RatingChoice.Email, 1),
        ];
        foreach (var (taps, button, choice, stars) in answers)
        {
            // Clears the answer of the round before, which could keep the window from opening
            // again.
            Stored.ratingChoice = RatingChoice.None;
            LevelUp();
            var window = await player.WaitFor<RateUsWindow>();
            // Fetched before the stars are tapped, because the text "Rate us" is hidden at one
            // star and could not be found then.
            var rate = (await player.WaitFor("Rate us")).SceneObject.FindAbove<Button>()!;
            foreach (var star in taps)
                await player.TapNamed($"Star {star}");
            // With 0 stars the button shows but is disabled, with 1 it is hidden, and from 2 it
            // can be pressed. The last tap decides, so 4, 2, 2 gives 2 and 3, 1 gives 1.
            Assert.Equal((stars != 1, stars > 1), (player.Sees("Rate us"), rate.Interactable));
            Assert.Equal(stars == 1, player.Sees("Tell us what's wrong"));

            await (button is null ? player.TapNamed("close") : player.Tap(button));
            await player.Until(() => !window.IsAlive);
            Assert.Equal((true, choice, stars), (Stored.popupShowed, Stored.ratingChoice, Stored.ratingValue));
        }
        Assert.Equal(["no_rated", "no_rated"], Events);
        Assert.Equal(["mailto:feedback@pelva.example?subject=Pelva%20feedback"], player.Host.Device.OpenedLinks);
    }, Asked);

    [Fact]
    public Task A_rating_is_stored_when_the_store_returns_and_no_other_answer_is_taken_meanwhile() => Journey.Run(
        async player =>
        {
            var store = (SlowStore)Pelva.OutsideServices.Current.StoreReview;
            LevelUp();
            await player.TapNamed("Star 4");
            await player.Tap("Rate us");
            // The store has not answered yet, so neither a second "Rate us" nor a "Never" may
            // launch another review or store a choice.
            foreach (var text in (string[])["Rate us", "Never"])
                await player.Host.Pointer.Tap(player.Host.Text.Find(text)!.SceneObject);
            Assert.Equal((1, false), (store.Launches, Stored.popupShowed));

            // Even a failed launch closes the window and counts as a rating. The error is only
            // logged.
            store.Launch.SetResult(new ReviewOperation("Failed"));
            await player.WaitUntilGone("Rate us");
            Assert.Equal(["rated 4"], Events);
            Assert.Equal((1, 1), (player.Logged("Error launchFlowOperation:"), player.Logged("requested ? True")));
        },
        Asked with { Services = services => services with { StoreReview = new SlowStore() } });

    [Fact]
    public Task The_popup_reports_each_press_once_and_stores_nothing() => Journey.Run(async player =>
    {
        List<string> heard = [];
        // The second round would hear its presses twice if handlers from the first were still
        // attached, and would not start at 0 stars if the old rating were kept.
        for (var round = 0; round < 2; round++)
        {
            PopupController.Init();
            var popup = (await PopupController.AcquireAndShow<RateUsPopup>(showBackground: true, priority: 0))!;
            Assert.Equal(0, popup.Stars);
            popup.StarPressed += index => heard.Add($"star {index}");
            popup.RateUsPressed += () => heard.Add("rate");
            popup.LaterPressed += () => heard.Add("later");
            await player.TapNamed("Star 3");
            await player.Tap(round == 0 ? "Rate us" : "Later");
            await PopupController.HideAndRelease(popup);
        }
        // StarPressed counts from 0, so "Star 3" arrives as 2, while the analytics event says 3.
        Assert.Equal(["star 2", "rate", "star 2", "later"], heard);
        Assert.Equal(["opened", "rated 3", "closed", "opened", "no_rated", "closed"], Events);
        Assert.False(Stored.popupShowed);
    });

    private static void LevelUp() => TestGame.Controller<IRateUsController>().OnPlayerRelationUp();

    private sealed class SlowStore : IStoreReviewClient
    {
        public TaskCompletionSource<ReviewOperation> Launch { get; } = new();
        public int Launches { get; private set; }

        /// <summary>
        /// Passes itself as the review info, so that LaunchReviewFlow can check that the same
        /// object comes back.
        /// </summary>
        public Task<ReviewOperation> RequestReviewFlow() => Task.FromResult(new ReviewOperation(ReviewInfo: this));

        public Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo)
        {
            Assert.Same(this, reviewInfo);
            Launches++;
            return Launch.Task;
        }
    }
}
