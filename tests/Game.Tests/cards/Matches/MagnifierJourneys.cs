using Vexa.Match.View;

namespace Game.Tests.Cards;

[Collection(nameof(LocalTimeZone))]
public class MagnifierJourneys
{
    [Theory]
    [InlineData("Asia/Kathmandu")]
    [InlineData("America/Los_Angeles")]
    public async Task The_magnifier_counts_down_in_any_time_zone_and_points_to_the_deck_until_it_is_ready(string zone)
    {
        using var local = new LocalTimeZone(zone);
        await using var journey = await Journey.Begin();
        journey.Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        await journey.Play(async player =>
        {
            await OpenAdmirers();
            Assert.Contains(player.Host.Text.Labels, label => label.Text.StartsWith("59m ", StringComparison.Ordinal));
            await player.TapNamed("magnifier");
            await player.Tap("View profiles");
            await player.Host.TopCard();

            await player.Skip(TimeSpan.FromMinutes(59.9));
            var screen = await OpenAdmirers();
            await player.Until(() => !screen.MagGlassTimer, seconds: 10);
            await player.TapNamed("magnifier");
            Assert.Null(App.Scenes.Find<OpenBlurredProfileWindow>());

            async Task<RelationScreen> OpenAdmirers()
            {
                await player.Pass(1);
                await player.Tap("Likes");
                await player.Tap("Who liked me");
                return await player.WaitFor<RelationScreen>();
            }
        });
    }
}
