/*
 * Plays sample media in a headless host and checks the colour on screen, the Ended event and the
 * log. Each test shows a player, subscribes to Ended before its first await, and then waits on a
 * condition instead of counting frames.
 */
using static Engine.Tests.Shapes;

namespace Engine.Tests.Media;

public class VideoTests
{
    [Fact]
    public Task A_video_shows_each_picture_in_its_time_and_then_ends() => HeadlessHost.Run(async host =>
    {
        var (player, hasEnded) = (host.Show().Add(new VideoPlayer(MediaSamples.PathOf("red-green-blue.webp"))), false);
        player.Ended += () => hasEnded = true;
        // The times are the middles of three equal parts of the 0.6 seconds checked at the end, so
        // a slightly late frame still shows the expected picture.
        foreach (var (second, color) in new[] { (0.1, Red), (0.3, Green), (0.5, Blue) })
        {
            await host.Until(() => player.Position >= second);
            Assert.Equal((color, false), (host.ColorAt(0, 0), hasEnded));
        }
        await host.Until(() => hasEnded);
        Assert.Equal(0.6, player.Position, 0.04);
    });

    [Theory]
    [InlineData("missing.webp")]
    [InlineData("tone.ogg")]
    public Task A_video_that_cannot_be_read_ends_with_a_warning(string file) => HeadlessHost.Run(async host =>
    {
        var hasEnded = false;
        host.Show().Add(new VideoPlayer(MediaSamples.PathOf(file))).Ended += () => hasEnded = true;
        await host.Until(() => hasEnded);
        Assert.Contains(host.Log, line => line.Level == LogLevel.Warning);
    });

    [Fact]
    public Task A_destroyed_player_never_reports_an_end() => HeadlessHost.Run(async host =>
    {
        var player = host.Show().Add(new VideoPlayer(MediaSamples.PathOf("red-green-blue.webp")));
        player.Ended += () => Assert.Fail("It ended.");
        await host.Until(() => player.Position > 0.5);
        player.DestroyNow();
        // Less than 0.1 seconds were left, so a whole second would bring out a late end.
        await Wait.Seconds(1);
        Assert.False(player.Texture!.IsAlive);
    });
}
