/*
 * Plays the game at random against a local server in the same process, with one clock behind both,
 * in a loop that has no exit of its own, while a Till prints receipts for the requests that
 * concern holdings.
 */
using Desktop.StandIns;
using Headless;
using Headless.RandomPlay;
using Pelva;
using Pelva.LocalServer;

namespace KillProbe;

/// <summary>The game and its local server in one process, as a player has them, under a random player who never stops.</summary>
internal static class RandomGame
{
    public static async Task Play(string folder, int seed, int day)
    {
        var options = new HeadlessOptions { DataFolder = folder };
        // Moved on before the server and the game start, so with day 3 both begin three days after
        // the default time.
        options.Clock.Advance(TimeSpan.FromDays(day));
        var serverFolder = Path.Combine(folder, "Server");
        await using var server = await LocalGameServer.StartAsync(
            new() { DataFolder = serverFolder, Port = 0, Time = options.Clock, OnError = Console.Error.WriteLine });
        // Subscribes before the game starts, so that its first requests are heard too.
        using var till = new Till(server.Address, serverFolder);

        await HeadlessHost.Run(
            async host =>
            {
                host.Runtime.Log.Faulted += Console.Error.WriteLine;
                var launch = new LaunchOptions(false, new Uri(server.Address));
                PelvaGame.Install(launch, DesktopServices.Create(launch));
                await PelvaGame.Start();

                var player = new RandomPlayer(host, seed);
                while (true)
                    await player.Act();
            },
            options);
    }
}
