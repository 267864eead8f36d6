using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Game.Tests.Support;

/// <summary>One player's account as the server has it. Calls block, so no game time passes during them.</summary>
public sealed class ServerAccount(HttpClient http, string address, string token)
{
    public string Token => token;
    public int Crystals => (int)Get("wallet/gems")["amount"]!;
    public int SuperLikes => (int)Get("wallet/superlike")["amount"]!;

    /// <summary>The player record.</summary>
    public JsonNode Me => Get("auth/me");

    /// <summary>The game-state document that was posted last, if any was.</summary>
    public JsonNode? GameState => (string?)Get("game-state")["state"] is [_, ..] state ? JsonNode.Parse(state) : null;

    public void Register(string likedGender = "Women", string name = "Sam") => Post("registration", new
    {
        token,
        googleToken = "",
        user = new
        {
            name,
            zodiac = "leo",
            avatarUrl = "fox",
            orientation = "Queer",
            genderLike = likedGender,
            tags = new[] { "tea" },
        },
    });

    public void ClaimBonus() => Post("daily", new { dailyId = $"day-{(int)Me["dailyDayNumber"]! + 1}", adReward = "False" });

    public void AddCrystals(int points) => Post("store/offers", new { offerId = "x", charactersCount = 0, points });

    /// <summary>Makes the match, and with it the dialogue, without any swiping.</summary>
    public JsonNode Match(string characterId) => Post("characters/delay-match", new { characterIds = new[] { characterId } });

    /// <summary>Gives Marisol free answers until she has sent a locked "photo" or "sound", and returns that.</summary>
    public JsonNode ChatUntilLocked(string kind)
    {
        Match("marisol");
        var path = $"chat/{Get("dialogs")[0]!["_id"]}";
        var chat = Get(path);
        JsonNode? locked;
        while ((locked = Get("characters-media/marisol")[kind]!.AsArray().FirstOrDefault(IsLocked)) is null)
        {
            chat = chat["actions"]!.AsArray().FirstOrDefault(answer => (int)answer!["price"]! == 0) is { } free
                ? Post($"{path}/{free["_id"]}")
                : Get($"{path}/{chat["condition"]}")["data"]!;
        }
        return locked;

        static bool IsLocked(JsonNode? medium) => !(bool)medium!["isPaid"]!;
    }

    public JsonNode Get(string path) => Send(HttpMethod.Get, path);

    public JsonNode Post(string path, object? body = null) => Send(HttpMethod.Post, path, body);

    public JsonNode Send(HttpMethod method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(method, address + path);
        request.Content = body is null ? null : JsonContent.Create(body);
        request.Headers.Authorization = new("Bearer", token);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        var text = reader.ReadToEnd();
        Assert.True(response.IsSuccessStatusCode, $"{method} {path} gave {(int)response.StatusCode}: {text}");
        return JsonNode.Parse(text)!;
    }
}
