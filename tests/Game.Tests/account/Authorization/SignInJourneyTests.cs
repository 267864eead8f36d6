using Desktop.StandIns;
using Pelva;
using Pelva.Enums;
using Pelva.FirebaseServices;
using Pelva.Outside;
using Vexa.Game.State.Controller;

namespace Game.Tests.Account;

public class SignInJourneyTests
{
    private static IGameStateController State => TestGame.Controller<IGameStateController>();
    private static AuthorizationManager Manager => AuthorizationManager.Instance;

    [Fact]
    public async Task A_linked_account_is_found_again_by_its_social_token()
    {
        await using var journey = await Journey.Begin(new() { IsDevelopment = true });
        await journey.Play(async player =>
        {
            // A null name cancels the sheet, which must leave both the network and the server
            // token as they were.
            Assert.False(await Link(player, SignInNetwork.Facebook, name: null));
            Assert.Equal((SignInNetwork.None, journey.Account.Token), (Manager.CurrentSignInNetwork, State.ServerToken));

            Assert.True(await Link(player, SignInNetwork.Facebook, "sam"));
            Assert.Equal((SignInNetwork.Facebook, Manager.FirebaseUserId), (Manager.CurrentSignInNetwork, State.ServerToken));
            Assert.DoesNotContain(State.ServerToken, File.ReadAllText(Path.Combine(App.DataFolder, "StandIns", "sign-in")));
            Assert.Equal(0, player.Logged(State.ServerToken));
        });
        await journey.Play(player =>
        {
            Assert.Equal(Manager.FirebaseUserId, player.Account.Token);
            // The journey's account still uses the old token, so equal ids show that linking led
            // to the same player record under a second token.
            Assert.Equal((string?)journey.Account.Me["_id"], State.UserId);

            Manager.SignOut();
            Assert.Equal((SignInNetwork.None, false), (Manager.CurrentSignInNetwork, Manager.IsFirebaseUserPresent));
            // Signing out drops the network and the Firebase user but not the server token, so the
            // player keeps the account.
            Assert.Equal(player.Account.Token, State.ServerToken);
            return Task.CompletedTask;
        });
    }

    [Fact]
    public Task A_social_login_without_an_answer_changes_nothing() => Journey.Run(async player =>
    {
        var token = State.ServerToken;
        // The social sheet can still be answered, but the server can't, so the link fails halfway.
        await player.Server.Stop();

        Assert.False(await Link(player, SignInNetwork.Google, "sam"));
        Assert.Equal((token, token), (State.ServerToken, player.Account.Token));
        // The Firebase user obtained from the sheet must be gone again, or the game would hold a
        // sign-in that its token does not match.
        Assert.Equal((SignInNetwork.None, false), (Manager.CurrentSignInNetwork, Manager.IsFirebaseUserPresent));
    });

    [Fact]
    public async Task Switching_to_an_earlier_account_leads_there_after_a_restart_and_keeps_the_one_left()
    {
        await using var journey = await Journey.Begin(new() { IsDevelopment = true });
        List<string> earlierToken = [];
        await journey.Play(async player =>
        {
            var user = await OutsideServices.Current.Auth.SignInWithCredentialAsync(AuthCredential.Google("robin"));
            player.Server.Account(user.UserId).Register(name: "Robin");
            earlierToken.Add(user.UserId);

            await player.Tap("Dialogs");
            await player.TapNamed("person");
            await player.TapNamed("settings");
            await player.Tap("Sign in with Google");
            await player.Tap("Yes");
            await AnswerSheet(player, "Robin");
            await player.WaitFor("Close the game");
            // Counts a message after the switch but before the game closes, when it must still
            // belong to the account being left.
            State.IncreaseAmountOfPlayerTextMessages();
            await player.TapToQuit("Close the game");
        });
        Assert.Equal(1, (int)journey.Account.GameState!["TotalAmountOfPlayerTextMessages"]!);
        // The message was saved to the account that was left; the earlier account must not have
        // received any state.
        Assert.Null(journey.Server.Account(earlierToken[0]).GameState);

        await journey.Launch(async player =>
        {
            await player.Tap("I agree");
            await player.Tap("I have an account");
            await player.Tap("Continue with Google");
            // Cancelling the sheet must leave the sign-in screen usable for a second try.
            await player.Tap("Cancel");
            await player.Tap("Continue with Google");
            await AnswerSheet(player, "robin");
            await player.ReachMainScene();

            Assert.Equal("Robin", (string?)player.Account.Me["name"]);
            // The count of 1 stays with the account that was left and is not carried over to this
            // one.
            Assert.Equal(0, State.TotalAmountOfPlayerTextMessages);
            Assert.False(player.Sees("Close the game"));
        });
        // A further start must reach the earlier account without being asked to sign in.
        await journey.Play(player => player.Until(() => player.Account.Token == earlierToken[0]));
    }

    [Fact]
    public Task A_social_account_that_the_server_does_not_know_registers_under_its_own_token() => Journey.Run(
        async player =>
        {
            await player.Tap("I agree");
            await player.Tap("I have an account");
            await player.Tap("Continue with Facebook");
            await AnswerSheet(player, "robin");
            await player.Register("Robin");
            await player.ReachMainScene();

            // Looks the player up by Firebase user id, which shows that the registration used the
            // social token.
            Assert.Equal("Robin", (string?)player.Server.Account(Manager.FirebaseUserId!).Me["name"]);
            Assert.Equal(SignInNetwork.Facebook, Manager.CurrentSignInNetwork);
        },
        JourneySetup.FirstStart with { IsDevelopment = true });

    [Fact]
    public async Task Playing_on_without_signing_in_keeps_the_token_and_is_asked_until_told_not_to()
    {
        await using var journey = await Journey.Begin(new() { IsDevelopment = true });
        journey.Server.Account("another-token").Register(name: "Robin");
        await journey.Play(player =>
        {
            // After this call with false, the next launch does show the sign-in choice, and so
            // does the one after it, until "Don't ask again" is tapped.
            State.SetAskSignInOnNextStartup(false);
            return Task.CompletedTask;
        });
        await journey.Launch(async player =>
        {
            await player.Tap("Play without signing in");
            await player.ReachMainScene();
            Assert.Equal(journey.Account.Token, State.ServerToken);
        });
        await journey.Launch(async player =>
        {
            await player.Tap("Don't ask again");
            Assert.False(player.Sees("Continue with Apple"));
            await player.Tap("Developer: custom token");
            player.Type("another-token");
            await player.Tap("Play without signing in");
            await player.ReachMainScene();
        });
        // Play needs no answer to the sign-in choice here, and the token typed by the developer
        // has been kept.
        await journey.Play(player => player.Until(() => player.Account.Token == "another-token"));
    }

    [Fact]
    public async Task A_remote_configuration_that_ends_its_fetch_early_offers_no_sign_in_whatever_it_says()
    {
        using var folder = new TempFolder();
        var file = folder["remote-config.json"];
        // The store contents are broken JSON, which ends the initialization early, although both
        // sign-in flags are true.
        File.WriteAllText(file, """{"DevStoreContents": "{oops", "DevSignInEnabledAndroid": true, "DevSignInEnabledIos": true}""");
        await Journey.Run(
            async player =>
            {
                await player.Tap("I agree");
                await player.WaitFor("Skip");
                Assert.False(player.Sees("I have an account"));
                // The flag reads true, so the missing button is due to the failed initialization
                // and not to the setting.
                Assert.True(RemoteConfig.SignInEnabled);
                Assert.Equal((1, 0), (player.Logged("Remote config is initialized: False"), player.Logged("Opening sign in")));

                await player.Register();
                await player.ReachDeck();
                await player.Tap("Dialogs");
                await player.TapNamed("person");
                await player.TapNamed("settings");
                await player.WaitFor($"PLAYER-ID {player.Account.Me["_id"]}");
                Assert.False(player.Sees("Sign in with Google"));
            },
            JourneySetup.FirstStart with
            {
                IsDevelopment = true,
                Services = services => services with { RemoteConfig = new OnTheUsualServer(services.RemoteConfig, file) },
            });
    }

    private static async Task<bool?> Link(Player player, SignInNetwork network, string? name)
    {
        bool? outcome = null;
        // Not awaited yet, as the switch can't finish until the sheet below has been answered.
        var switching = Manager.SwitchSocialTo(network, succeeded => outcome = succeeded);
        await (name is null ? player.Tap("Cancel") : AnswerSheet(player, name));
        // The returned task and the callback must agree: a null result goes with false. If the
        // callback never ran, outcome is still null and the check fails.
        Assert.Equal(await switching is not null, outcome);
        return outcome;
    }

    private static async Task AnswerSheet(Player player, string name)
    {
        await player.WaitFor("Account name");
        player.Type(name);
        await player.Tap("Sign in");
    }

    /// <summary>Answers from a file, but with the address of the server that the game was launched with.</summary>
    private sealed class OnTheUsualServer(IRemoteConfigClient usual, string file) : IRemoteConfigClient
    {
        /// <summary>
        /// Built with an address where nothing listens, so GetValue must take keys ending in
        /// "ServerAddress" from the usual client. DevSignInEnabledAndroid, for one, comes from the
        /// file.
        /// </summary>
        private readonly RemoteConfigFile _file = new(file, new Uri(TestGame.NoServer));

        public Task FetchAsync(TimeSpan cacheAge) => _file.FetchAsync(cacheAge);

        public Task<bool> ActivateAsync() => _file.ActivateAsync();

        public RemoteValue GetValue(string key) =>
            key.EndsWith("ServerAddress", StringComparison.Ordinal) ? usual.GetValue(key) : _file.GetValue(key);
    }
}
