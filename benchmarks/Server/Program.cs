// Times the local server's start, and an answer's round trip over HTTP, by playing the first episode of the first card
// with many players. Run with: dotnet run -c Release --project benchmarks/Server
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Pelva.LocalServer;

// The first 5 players are played like the rest, but their answers are left out of the times, so
// the server's first, slower requests don't count.
const int WarmUpPlayers = 5, Players = 100;

var folder = Directory.CreateTempSubdirectory("pelva-benchmark-");
var startBegan = Stopwatch.GetTimestamp();
// Port 0 has the system choose a free port, so the players take the address from the server. The
// block ends, and the server is disposed, before its data folder is deleted.
await using (var server = await LocalGameServer.StartAsync(new() { DataFolder = folder.FullName, Port = 0 }))
{
    Console.WriteLine($"Start: {Stopwatch.GetElapsedTime(startBegan).TotalMilliseconds:F0} ms");

    List<double> times = [];
    for (var player = 0; player < WarmUpPlayers + Players; player++)
    {
        // The players take their turns one after another, each with a token of its own, so each
        // registers anew and no two requests overlap.
        var answers = await PlayEpisode(server.Address, $"player-{player}");
        if (player >= WarmUpPlayers)
            times.AddRange(answers);
    }
    times.Sort();
    // Both picks need the sorted list. With 200 answers they are items 100 and 190, counted from
    // 0. Multiplying by 95 before dividing matters, as 95 / 100 is 0 in whole numbers.
    Console.WriteLine(
        $"Answer round trip, {times.Count} answers: median {times[times.Count / 2]:F2} ms, " +
        $"95th percentile {times[times.Count * 95 / 100]:F2} ms (the aim is a median under 10 ms)");
}
folder.Delete(recursive: true);

static async Task<List<double>> PlayEpisode(string address, string token)
{
    using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(address) };
    http.DefaultRequestHeaders.Authorization = new("Bearer", token);
    // The game opens a new connection for each request.
    http.DefaultRequestHeaders.ConnectionClose = true;

    string[] tags = [];
    var user = new { name = "Sam", zodiac = "leo", avatarUrl = "", orientation = "", genderLike = "Women", tags };
    await Post("registration", new { token, user });
    var card = (await Get("characters/new"))["items"]![0]!["_id"];
    var dialog = (await Post($"super-like/match/{card}"))["data"]!["_id"];

    List<double> times = [];
    var chat = await Get($"chat/{dialog}");
    while ((bool)chat["dialog"]!["isOnline"]!)
    {
        // Only an answer with price 0 is sent. When the chat offers none, it is fetched again by
        // its condition, untimed, and the loop looks anew.
        if (chat["actions"]!.AsArray().FirstOrDefault(answer => (int)answer!["price"]! == 0) is not { } free)
        {
            chat = (await Get($"chat/{dialog}/{chat["condition"]}"))["data"]!;
            continue;
        }
        // The time runs until the reply has been read and parsed, and includes opening the
        // connection.
        var sent = Stopwatch.GetTimestamp();
        chat = await Post($"chat/{dialog}/{free["_id"]}");
        times.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
    }
    return times;

    async Task<JsonNode> Get(string path) => JsonNode.Parse(await http.GetStringAsync(path))!;

    // A failing status throws and so ends the run, rather than adding a failed answer to the
    // times.
    async Task<JsonNode> Post(string path, object? body = null)
    {
        using var response = await http.PostAsync(path, body is null ? null : JsonContent.Create(body));
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }
}
