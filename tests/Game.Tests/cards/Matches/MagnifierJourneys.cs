/*
 * Plays the magnifier on the admirers' tab through a free look, its countdown and the next free
 * look, in zones on both sides of UTC. The account lives on between the two Play calls, so the
 * second starts with the look already taken.
 */
using Vexa.Match.View;

namespace Game.Tests.Cards;

[Collection(nameof(LocalTimeZone))]
public class MagnifierJourneys
{
    [Theory]
    [InlineData("Asia/Kathmandu")]
    [InlineData("America/Los_Angeles")]
    public async Task The_first_look_is_free_at_once_and_later_the_magnifier_counts_down_in_any_time_zone(string zone)
    {
        using var local = new LocalTimeZone(zone);
        await using var journey = await Journey.Begin();
        journey.Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        await journey.Play(async player =>
        {
            var screen = await OpenAdmirers(player);
            await player.Pass(2);
            Assert.False(screen.MagGlassTimer);
            await player.TapNamed("magnifier");
            Assert.Null(App.Scenes.Find<OpenBlurredProfileWindow>());
        });

        // The game itself never takes a look, since it shows every admirer as they are.
        journey.Account.Send(HttpMethod.Put, "who-like-player/noemi");
        await journey.Play(async player =>
        {
            await OpenAdmirers(player);
            // The wait is an hour, so shortly after the look the label begins with 59 minutes.
            Assert.Contains(player.Host.Text.Labels, label => label.Text.StartsWith("59m ", StringComparison.Ordinal));
            await player.TapNamed("magnifier");
            await player.Tap("View profiles");
            await player.Host.TopCard();

            // Leaves at most 6 seconds of the hour, which run out within the 10 allowed below.
            await player.Skip(TimeSpan.FromMinutes(59.9));
            var screen = await OpenAdmirers(player);
            await player.Until(() => !screen.MagGlassTimer, seconds: 10);
            await player.TapNamed("magnifier");
            Assert.Null(App.Scenes.Find<OpenBlurredProfileWindow>());
        });

        // Passes one card before it changes tabs, so each visit also uses up a card.
        static async Task<RelationScreen> OpenAdmirers(Player player)
        {
            await player.Pass(1);
            await player.Tap("Likes");
            await player.Tap("Who liked me");
            return await player.WaitFor<RelationScreen>();
        }
    }
}
