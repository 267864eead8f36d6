/*
 * Checks how the loader explains a start that goes wrong and how the player gets out of it. The
 * trouble comes from three places: a stopped server, a fake server with fixed replies, and a phone
 * bridge that throws. Each test waits for the explanation on the screen, then takes the way
 * offered there: try again, update or quit.
 */
using System.Runtime.CompilerServices;
using Pelva.Outside;

namespace Game.Tests.Startup;

public class StartupTroubleTests
{
    [Fact]
    public async Task With_the_server_down_the_player_may_try_again_until_it_is_back()
    {
        await using var journey = await Journey.Begin();
        await journey.Server.Stop();
        await journey.Launch(async player =>
        {
            await player.WaitFor("We can't reach Pelva");
            Assert.True(player.Sees("Connection trouble"));
            // The game makes three attempts by itself before it shows the message; the tap below
            // adds one, which gives 4.
            Assert.Equal(3, player.Logged("Server could not authorized user info."));

            await player.Tap("Try again");
            // Waiting for the fourth failure first keeps the button of the previous message from
            // being taken for the new one.
            await player.Until(() => player.Logged("Server could not authorized user info.") == 4);
            await player.WaitFor("Try again");
            await player.Server.Start();
            await player.Tap("Try again");
            await player.ReachMainScene();
            Assert.Equal(journey.Account.Token, player.Account.Token);
        });
    }

    [Theory]
    [InlineData(426, "{}", "Time to update")]
    [InlineData(503, """{"message":"Back at noon."}""", "Back at noon.")]
    [InlineData(200, "<html>", "Something went wrong")]
    public async Task A_server_that_turns_the_game_away_is_explained_over_the_loader(int status, string body, string explanation)
    {
        await using var journey = await Journey.Begin();
        // Both routes give the same reply, so the outcome doesn't depend on which of them the
        // start asks first.
        using var server = new FakeServer().On("GET", "settings", status, body).On("GET", "auth/me", status, body);
        await journey.Launch(
            async player =>
            {
                await player.WaitFor(explanation);
                await player.Pass(20);
                // Only the 200 with an unreadable body counts as a fault and may be retried. With
                // 426 and 503 the server has given a clear answer, so there is no retry and no
                // fault is recorded.
                Assert.Equal(status == 200, player.Sees("Try again"));
                Assert.Equal(status == 200, player.Host.TakeFaults().Count > 0);

                await (status == 426 ? player.Tap("Update") : player.TapToQuit("Quit"));
                Assert.Equal(status == 426, player.Host.Device.OpenedLinks.Count > 0);
            },
            server.Url);
    }

    [Fact]
    public async Task A_step_that_fails_is_tried_again_without_the_steps_before_it()
    {
        // The bridge is wrapped before the launch, so the test needs a shared box to mend it while
        // the game is running.
        var isBroken = new StrongBox<bool>(true);
        await using var journey = await Journey.Begin(
            new() { Services = services => services with { Phone = new FlakyPhone(services.Phone, isBroken) } });
        await journey.Launch(async player =>
        {
            await player.WaitFor("Something went wrong");
            Assert.IsType<IOException>(Assert.Single(player.Host.TakeFaults()));

            isBroken.Value = false;
            await player.Tap("Try again");
            await player.ReachMainScene();
            // Both lines belong to steps before the failing one; a count of 1 after the retry
            // proves they weren't run again.
            Assert.Equal(1, player.Logged("Opening scene with name: LoaderScene"));
            Assert.Equal(1, player.Logged("Splash info: "));
        });
    }

    private sealed class FlakyPhone(IPhoneBridge phone, StrongBox<bool> isBroken) : IPhoneBridge
    {
        public string DeviceId => phone.DeviceId;

        /// <summary>
        /// Only opening a class fails. The other members pass through, which lets the start get as
        /// far as the step that opens one.
        /// </summary>
        public IPhoneObject OpenClass(string className) => isBroken.Value ? throw new IOException() : phone.OpenClass(className);

        public IPhoneObject Create(string className, params object[] arguments) => phone.Create(className, arguments);
    }
}
