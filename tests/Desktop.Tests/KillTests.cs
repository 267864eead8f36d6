/*
 * Kills a probe process again and again while it writes, and checks what the next start finds. The
 * runs of a test share one data folder, and each run first compares the state left by the kill
 * before it with what that run had reported. One test follows a counter that is saved to a file,
 * the other the purchases that several buyers make from a server at once.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Desktop.Tests;

/// <summary>What SIGKILL leaves behind when it strikes a process that does nothing but write.</summary>
public sealed class KillTests : IDisposable
{
    private const int Kills = 3, WritesBeforeKill = 20;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_kill_during_a_save_leaves_the_old_file_or_the_new_one()
    {
        var lastSaved = 0;
        // One run more than Kills, so that three kills are each followed by a start that checks
        // them.
        for (var run = 0; run <= Kills; run++)
        {
            using var game = Probe("save");
            await Eventually.True(() => game.Output.Count > WritesBeforeKill);
            await Kill(game);

            // A save may be complete before its number is printed: after a last output of 37, the
            // next run may start with 37 or 38.
            Assert.InRange(int.Parse(game.Output.First()), lastSaved, lastSaved + 1);
            lastSaved = int.Parse(game.Output.Last());
        }
    }

    [Fact]
    public async Task A_killed_server_keeps_every_purchase_that_it_acknowledged_and_half_of_none()
    {
        const int Buyers = 4, Credit = 1_000_000, StartCrystals = 350, StartSuperLikes = 1, Price = 50;
        var acknowledged = 0;
        for (var run = 0; run <= Kills; run++)
        {
            using var server = Probe("serve");
            using var player = await Connect(server);
            if (run == 0)
                await Register(player, Credit);

            var me = JsonNode.Parse(await player.GetStringAsync("auth/me"))!;
            var bought = (int)me["superLike"]!["amount"]! - StartSuperLikes;
            // Each buyer may have had one purchase committed whose answer never left.
            Assert.InRange(bought, acknowledged, acknowledged + Buyers);
            // Crystals and super likes must agree: 30 purchases leave 1,000,350 - 1,500 = 998,850.
            // A purchase stored by half would break this.
            Assert.Equal(StartCrystals + Credit - bought * Price, (int)me["points"]!);

            // Purchases that were committed without an answer count from here on, or the next
            // run's range would start too low.
            acknowledged = bought;
            var buying = Task.WhenAll(Enumerable.Range(0, Buyers)
                .Select(_ => BuyUntilCutOff(player, () => Interlocked.Increment(ref acknowledged))));
            await Eventually.True(() => Volatile.Read(ref acknowledged) > bought + WritesBeforeKill);
            await Kill(server);
            // The buyers share the counter and the client, so they must have stopped before the
            // next run reads the one and this run disposes the other.
            await buying;
        }
    }

    private ChildProcess Probe(string job) => new([.. ChildProcess.Built("KillProbe"), job, _data.Path]);

    private static async Task Kill(ChildProcess process)
    {
        const int EndedBySigkill = 128 + 9;
        process.Signal("KILL");
        // A process that ended by itself has another exit code, and the run would prove nothing
        // about kills.
        Assert.Equal(EndedBySigkill, await process.ExitCode());
    }

    private static async Task<HttpClient> Connect(ChildProcess server)
    {
        await Eventually.True(() => server.Output.Count > 0, "the server's address");
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Output.First()) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", "player");
        return http;
    }

    private static async Task Register(HttpClient player, int points)
    {
        string[] tags = [];
        var user = new { name = "Sam", zodiac = "leo", avatarUrl = "", orientation = "", genderLike = "Men", tags };
        using var registered = await player.PostAsJsonAsync("registration", new { token = "player", user });
        using var credited = await player.PostAsJsonAsync("store/offers", new { offerId = "", charactersCount = 0, points });
    }

    private static async Task BuyUntilCutOff(HttpClient player, Action onAcknowledged)
    {
        // The next purchase waits for the answer to the last, so a buyer has at most one open when
        // the server dies.
        while (true)
        {
            try
            {
                using var reply = await player.PostAsync("super-like/one", new StringContent(""));
                if (reply.IsSuccessStatusCode)
                    onAcknowledged();
            }
            // A connection that is reset just as it is made surfaces as the bare socket error.
            catch (Exception failure) when (failure is HttpRequestException or System.Net.Sockets.SocketException)
            {
                return;
            }
        }
    }
}
