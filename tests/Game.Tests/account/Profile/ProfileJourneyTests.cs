/*
 * Edits the player's profile and uses its settings through the screen, then compares the result
 * with the server's record. OpenProfile leads from the main scene to the window, and Edit changes
 * one line of it. The later tests link and unlink a social network from the settings, one of them
 * with a Google client that answers only when the test says so.
 */
using Pelva.Outside;
using Vexa.UserProfile;
using Vexa.UserProfile.View;

namespace Game.Tests.Account;

public class ProfileJourneyTests
{
    private static IVexaUserProfileController Profile => TestGame.Controller<IVexaUserProfileController>();

    [Fact]
    public async Task Every_edited_answer_is_there_after_a_restart_and_an_abandoned_edit_is_not()
    {
        await using var journey = await Journey.Begin();
        await journey.Play(async player =>
        {
            await OpenProfile(player);
            await player.Tap("Sam");
            player.Host.Keyboard.Replace("Robin");
            player.Host.Keyboard.Press(Key.Enter);
            await player.TapNamed("Avatar");
            await player.TapNamed("avatars/panda");
            await player.Tap("Confirm");
            await Edit(player, "Star sign", "Virgo");
            // The confirm button of the interests carries their count, so its caption differs from
            // the default in Edit.
            await Edit(player, "Interests", "Books", "Confirm (1/3)");
            await Edit(player, "Orientation", "Asexual");
            await Edit(player, "Looking for", "Everyone");
            // Waits until the last edit has reached the server before the abandoned one begins.
            await player.Until(() => (string?)player.Account.Me["genderLike"] == "Everyone");

            await player.Tap("Robin");
            player.Type("son");
            Assert.True(Profile.IsUserProfileWindowShow);
            await player.TapNamed("back");
            // The first "back" has left the name edit, so this Enter must not save the typed text.
            // The second "back" then closes the window.
            player.Host.Keyboard.Press(Key.Enter);
            await player.Pass(1);
            await player.TapNamed("back");
            Assert.False(Profile.IsUserProfileWindowShow);
            // The controller counts the window as closed before its caption need have left the
            // screen, so reopening waits for that.
            await player.WaitUntilGone("My profile");
            await OpenProfile(player);
            AssertShowsEditedAnswers(player);
        });

        await journey.Play(async player =>
        {
            await OpenProfile(player);

            // As the second half of a double click would.
            Profile.OpenWindow();
            // Opening an open window must not build a second one.
            Assert.Single(App.Scenes.FindAll<UserProfileWindowProfile>());
            AssertShowsEditedAnswers(player);
            await player.Tap("Got a story idea?");
            Assert.Equal(["mailto:stories@pelva.example?subject=Pelva%20Story%20Idea"], player.Host.Device.OpenedLinks);

            await player.TapNamed("settings");
            await player.WaitFor($"PLAYER-ID {player.Account.Me["_id"]}");
            Assert.False(player.Sees("Log out"));
        });
    }

    [Fact]
    public async Task Unknown_values_show_the_first_entry_and_only_three_known_interests_survive_an_edit()
    {
        await using var journey = await Journey.Begin();
        // Falconry is the unknown interest. The other four are all shown, but an edit allows just
        // three.
        string[] tags = ["sport", "falconry", "yoga", "art", "coffee"];
        journey.Account.Send(HttpMethod.Put, "registration",
            new { name = "Sam", zodiac = "Leo", avatarUrl = "?", orientation = "?", genderLike = "Women", tags });
        await journey.Play(async player =>
        {
            await OpenProfile(player);
            // Aries and Straight stand in for values that match no entry. "Leo" is among them
            // because of its capital letter.
            Assert.All(["Aries", "Straight", "☕", "🎨", "🧘", "🏀"], text => Assert.True(player.Sees(text), text));
            await player.Tap("Interests");
            await player.Tap("Confirm (3/3)");
            // Confirming the interests sends the whole profile, so the star sign shown as a
            // fallback replaces the stored "Leo".
            await player.Until(() => (string?)player.Account.Me["zodiac"] == "aries");
            // The interests come back in the game's order and not the account's: coffee, art and
            // yoga are kept, and sport, the fourth, is dropped.
            Assert.Equal(["coffee", "art", "yoga"], player.Account.Me["tags"]!.AsArray().GetValues<string>());
        });
    }

    [Fact]
    public Task The_settings_mark_the_linked_network_until_the_player_logs_out() => Journey.Run(async player =>
    {
        await OpenProfile(player);
        await player.TapNamed("settings");
        // Both buttons are found once through their captions and kept, so AssertLinked can look at
        // them after each change.
        var logOut = (await player.WaitFor("Log out")).SceneObject.FindAbove<Button>()!;
        var google = (await player.WaitFor("Sign in with Google")).SceneObject.FindAbove<Button>()!;
        Assert.False(player.Sees("Sign in with Apple"));

        await player.Tap("Sign in with Google");
        // Declining the question must leave the network unlinked.
        await player.Tap("No");
        await player.WaitUntilGone("Attention");
        AssertLinked(false);

        await player.Tap("Sign in with Google");
        await player.Tap("Yes");
        await player.WaitFor<TextField>();
        player.Type("robin");
        player.Host.Keyboard.Press(Key.Enter);
        await player.WaitUntilGone("Attention");
        AssertLinked(true);

        await player.Tap("Log out");
        AssertLinked(false);

        // The log-out button and the mark on the Google line must change together, so one flag
        // stands for both.
        void AssertLinked(bool isLinked) => Assert.Equal(
            (isLinked, isLinked),
            (logOut.Interactable, google.SceneObject.Children.Any(child => child is { Name: "SignedIn", IsActive: true })));
    }, new() { IsDevelopment = true });

    [Fact]
    public Task No_second_switch_starts_while_one_is_under_way() => Journey.Run(
        async player =>
        {
            var google = (SlowGoogle)Pelva.OutsideServices.Current.GoogleSignIn;
            await OpenProfile(player);
            await player.TapNamed("settings");
            // Google stays pending after the first "Yes". The taps that follow, even those on
            // Facebook, must not start another switch.
            foreach (var text in new[] { "Sign in with Google", "Yes", "Yes", "No", "Sign in with Facebook", "Yes" })
                await player.Tap(text);
            Assert.Equal(1, player.Logged("Switch social to"));

            // Ends the pending sign-in with an error, after which a new switch has to be possible
            // again.
            google.IdToken.SetException(new GoogleSignInException("Canceled"));
            await player.WaitUntilGone("Attention");
            await player.Tap("Sign in with Facebook");
            await player.Tap("Yes");
            await player.WaitFor("Facebook stand-in");
        },
        new() { IsDevelopment = true, Services = services => services with { GoogleSignIn = new SlowGoogle() } });

    private static async Task OpenProfile(Player player)
    {
        await player.Tap("Dialogs");
        await player.TapNamed("person");
        await player.WaitFor("My profile");
    }

    private static async Task Edit(Player player, string line, string option, string confirm = "Confirm")
    {
        await player.Tap(line);
        await player.Tap(option);
        await player.Tap(confirm);
    }

    private static void AssertShowsEditedAnswers(Player player)
    {
        Assert.All(["Robin", "Virgo", "📚", "Asexual", "Everyone"], text => Assert.True(player.Sees(text), text));
        // The avatar has no text to look for, so it is recognized by the name of its texture.
        Assert.Contains(App.Scenes.FindAll<RawImage>(), image => image.Texture?.Name == "panda");
    }

    private sealed class SlowGoogle : IGoogleSignInClient
    {
        /// <summary>
        /// Completed by the test alone; until then SignInAsync hands out a task that does not
        /// finish.
        /// </summary>
        public TaskCompletionSource<string> IdToken { get; } = new();
        public GoogleSignInConfiguration? Configuration { get; set; }

        public Task<string> SignInAsync() => IdToken.Task;
    }
}
