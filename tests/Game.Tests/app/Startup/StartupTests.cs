using Pelva.Scenes;

namespace Game.Tests.Startup;

public class StartupTests
{
    [Fact]
    public async Task A_returning_player_goes_straight_to_the_main_scene_on_every_start()
    {
        await using var journey = await Journey.Begin();
        for (var run = 0; run < 2; run++)
        {
            await journey.Play(async player =>
            {
                await player.Tap("Dialogs");

                Assert.Null(App.Scenes.Find<BootSceneController>());
                Assert.Equal(journey.Account.Token, player.Account.Token);
                Assert.Equal(player.Account.Crystals, player.ShownCrystals);
                Assert.DoesNotContain(player.Host.Log, line => line.Message.Contains(player.Account.Token, StringComparison.Ordinal));
            });
        }
        Assert.NotNull(journey.Account.GameState);
    }
}
