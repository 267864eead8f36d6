/*
 * Runs Core.Time without a time server and against a local UDP socket that plays one.
 * InstallWithTimeServer points the game at the socket, Reply builds a 48-byte answer for a given
 * time, and Answer takes a single request, sends that reply and returns the request's bytes.
 * Further requests stay unanswered unless Answer is called again.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Vexa.Core;

namespace Game.Tests.AppFrame;

public class ClockTests
{
    private const string Failure = "Can't receive time";

    [Fact]
    public Task Without_a_time_server_the_clock_runs_on_frames_and_catches_up_with_the_device() => Isolated.Run(async host =>
    {
        TestGame.Install();
        await host.Frames();

        host.Clock.Advance(TimeSpan.FromHours(1));
        // The game's clock does not follow the device's jump at once: after 14 seconds it is still
        // 3600 seconds behind, and by 16 it has taken over the device time.
        await Wait.Seconds(14);
        Assert.Equal(3600, (App.Time.UtcNow - Core.Time.UtcTime).TotalSeconds, 1.0);
        await Wait.Seconds(2);

        Assert.Equal(host.Clock.GetUtcNow().ToUnixTimeSeconds(), Core.Time.CurrentTimeStamp, 1.0);
        Assert.DoesNotContain(host.Log, line => line.Level == LogLevel.Error);
    });

    /// <summary>
    /// Seconds since 1900 overflow 32 bits in February 2036, so the 2037 row sends a small wrapped
    /// count that has to be read as the next round. The last three rows spoil one thing each: a
    /// byte too few, the first byte of a request, and a stratum of 0.
    /// </summary>
    [Theory]
    [InlineData(2030, 48, 0x1C, 2, true)]
    [InlineData(2037, 48, 0x1C, 2, true)]
    [InlineData(2030, 47, 0x1C, 2, false)]
    [InlineData(2030, 48, 0x1B, 2, false)]
    [InlineData(2030, 48, 0x1C, 0, false)]
    public Task Only_a_sound_reply_sets_the_clock(int year, int length, byte mode, byte stratum, bool isSound) =>
        Isolated.Run(async host =>
        {
            using var server = InstallWithTimeServer();
            var time = new DateTime(year, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc);

            var answering = Answer(server, Reply(time, mode, stratum)[..length]);
            await host.Frames(2);

            Assert.Equal([0x1B, .. new byte[47]], await answering);
            Assert.Equal(isSound ? time : App.Time.UtcNow, Core.Time.UtcTime, TimeSpan.FromSeconds(0.1));
            Assert.Equal(!isSound, host.Log.Any(line => line.Message == Failure));
        });

    [Fact]
    public Task A_server_that_falls_silent_gives_the_device_time_back() => Isolated.Run(async host =>
    {
        using var server = InstallWithTimeServer();
        await Answer(server, Reply(new DateTime(2030, 1, 1), 0x1C, 2));
        await host.Until(() => Core.Time.UtcTime.Year == 2030);

        host.Patience = TimeSpan.Zero;
        await host.Until(() => Core.Time.UtcTime.Year == App.Time.UtcNow.Year);

        Assert.Contains(host.Log, line => line is { Level: LogLevel.Error, Message: Failure });
    });

    private static UdpClient InstallWithTimeServer()
    {
        // Port 0 lets the system pick a free port, which the configuration then names.
        var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        TestGame.Install(config: config => config with { TimeServerHost = $"{server.Client.LocalEndPoint}" });
        return server;
    }

    private static async Task<byte[]> Answer(UdpClient server, byte[] reply)
    {
        var request = await server.ReceiveAsync();
        await server.SendAsync(reply, request.RemoteEndPoint);
        return request.Buffer;
    }

    private static byte[] Reply(DateTime time, byte mode, byte stratum)
    {
        byte[] reply = [mode, stratum, .. new byte[46]];
        var milliseconds = (long)(time - new DateTime(1900, 1, 1)).TotalMilliseconds;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(milliseconds / 1000));
        // The fraction counts in units of 1/2^32 second: 500 ms gives 500 * 2^32 / 1000 = 2^31.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), (uint)((milliseconds % 1000 << 32) / 1000));
        return reply;
    }
}
