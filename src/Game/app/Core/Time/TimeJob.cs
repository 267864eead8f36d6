/*
 * Asks a time server for the current time over UDP, on a worker thread. ThreadFunction sends one
 * packet, waits for one reply and has ReadTime check and convert it; OnFinished then hands the
 * outcome to the clock. A timeout, a network error or an unusable reply ends as a failure without
 * a time, upon which the clock takes the device's.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Vexa.Core.Utils;

namespace Vexa.Core.Time;

/// <summary>One SNTP exchange.</summary>
internal sealed class TimeJob(string host, Action<bool, DateTime> onComplete) : ThreadedJob
{
    private const int DefaultPort = 123, PacketSize = 48, TransmitTimeOffset = 40, ServerMode = 4;
    private const byte Version3Client = 0x1B;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly CancellationTokenSource _timeout = new(TimeSpan.FromSeconds(5), App.Time.Provider);
    private DateTime _time;
    private bool _isSuccess;

    protected override void ThreadFunction()
    {
        using var timeout = _timeout;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(Abandoned, timeout.Token);
        try
        {
            _time = ReadTime(Exchange(limit.Token).GetAwaiter().GetResult());
            _isSuccess = true;
        }
        catch (Exception)
        {
            if (!IsAborted)
                Log.Error("Can't receive time");
        }
    }

    protected override void OnFinished() => onComplete(_isSuccess, _time);

    private async Task<byte[]> Exchange(CancellationToken cancellation)
    {
        var server = new Uri("ntp://" + host);
        var packet = new byte[PacketSize];
        packet[0] = Version3Client;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // The host setting may carry a port: "host:1123" connects to 1123, a bare "host" to 123.
        // Connecting a UDP socket sends nothing, but limits what it receives to datagrams from
        // that address.
        await socket.ConnectAsync(server.Host, server.IsDefaultPort ? DefaultPort : server.Port, cancellation);
        await socket.SendAsync(packet, cancellation);
        // The reply overwrites the request in the same buffer; cutting it to the received length
        // lets ReadTime notice a short one.
        return packet[..await socket.ReceiveAsync(packet, cancellation)];
    }

    private static DateTime ReadTime(ReadOnlySpan<byte> reply)
    {
        // Stratum 0 is a refusal, and 16 a server that does not know the time itself.
        if (reply.Length < PacketSize || (reply[0] & 7) != ServerMode || reply[1] is 0 or > 15)
            throw new InvalidDataException("The reply does not hold a server's time.");
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("The reply's time is not set.");
        // The seconds wrap round in 2036; as in RFC 4330, values without the top bit lie after that.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        // The fraction counts in units of 1/2^32 second, so 2147483648 gives 2147483648 * 1000 >>
        // 32 = 500 milliseconds. The product needs the long, as it would overflow 32 bits.
        return Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
