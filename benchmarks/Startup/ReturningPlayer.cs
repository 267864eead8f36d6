/*
 * Prepares a data folder in two stages. First a local server, keeping its data in the folder's
 * Server subfolder, registers a player over HTTP and claims the daily bonus. Once that server is
 * disposed, the game's own state model, run headless on the same folder, takes the same token and
 * the flags for accepted terms and no sign-in question.
 */
using System.Net.Http.Json;
using Desktop.StandIns;
using Headless;
using Pelva;
using Pelva.LocalServer;
using Vexa.Game.State.Model;

namespace Startup;

/// <summary>A data folder as a player leaves it: registered, today's bonus claimed, and the game started once before.</summary>
internal static class ReturningPlayer
{
    private const string Token = "the-benchmark-player";

    public static async Task Prepare(string folder)
    {
        await using (var server = await LocalGameServer.StartAsync(new() { DataFolder = Path.Combine(folder, "Server") }))
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address) };
            http.DefaultRequestHeaders.Authorization = new("Bearer", Token);
            string[] tags = ["coffee"];
            var user = new { name = "Sam", zodiac = "leo", avatarUrl = "fox", orientation = "Queer", genderLike = "Women", tags };
            await Post("registration", new { token = Token, googleToken = "", user });
            var me = await http.GetFromJsonAsync<Me>("auth/me");
            // The claim names the day after the number that the server reports: at 0 it is day-1.
            await Post("daily", new { dailyId = $"day-{me!.dailyDayNumber + 1}", adReward = "False" });

            async Task Post(string path, object body) => (await http.PostAsJsonAsync(path, body)).EnsureSuccessStatusCode();
        }

        // The token is kept encrypted, so the game's own code writes it.
        await HeadlessHost.Run(
            _ =>
            {
                var launch = new LaunchOptions(false, new Uri("http://127.0.0.1:1/"));
                PelvaGame.Install(launch, DesktopServices.Create(launch));
                Vexa.Core.Core.Create();
                var state = new LocalGameStateModel();
                state.LoadState();
                // It must equal the token registered above, or the game would not come back as
                // that player.
                state.ServerToken = Token;
                state.WasTermsAndPolicyAccepted = true;
                state.DontAskForSignInOnNextStartup = true;
            },
            new() { DataFolder = folder });
    }

    private sealed record Me(int dailyDayNumber);
}
