/*
 * Plays an empty deck through its countdown to the refill, once in a zone east of UTC and once in
 * one west of it, so that a mix-up of local time and UTC shows in either direction.
 */
using Vexa.Cards.View;

namespace Game.Tests.Cards;

/// <summary>
/// Tests of one xUnit collection do not run side by side, which matters because the local time zone
/// belongs to the whole process.
/// </summary>
[Collection(nameof(LocalTimeZone))]
public class CountdownJourneys
{
    [Theory]
    [InlineData("Asia/Kathmandu")]
    [InlineData("America/Los_Angeles")]
    public async Task An_empty_deck_is_refilled_when_its_countdown_ends_in_any_time_zone(string zone)
    {
        using var local = new LocalTimeZone(zone);
        await using var journey = await Journey.Begin();
        journey.Clock.SetLocalTimeZone(TimeZoneInfo.Local);
        await journey.Play(async player =>
        {
            // The profiles popup sends the same event when the main scene registers it.
            var atStart = RecordedAnalytics.Named("new_stack").Count;
            var passed = await DeckJourneys.PassEveryone(player);
            await player.WaitFor("2m 59s", seconds: 5);

            // From 2m 59s this leaves 9 seconds, and the countdown then runs through 7s to its end
            // in real steps.
            await player.Skip(TimeSpan.FromSeconds(170));
            await player.WaitFor("7s", seconds: 3);

            Assert.Equal(passed[0], (await player.Host.TopCard())._id);
            Assert.Null(App.Scenes.Find<OutOfProfiles>());
            Assert.Single(RecordedAnalytics.Named("new_stack").Skip(atStart));
        });
    }
}
