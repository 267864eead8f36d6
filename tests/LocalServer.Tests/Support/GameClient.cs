/*
 * Sends requests to the local server under one bearer token and reads the replies as JSON. A
 * request goes through Send, which accepts whatever status comes back; Expect adds the check of
 * the status, and Get and Post fix the status that they demand. The game's own calls, such as
 * registering or asking for a match, are built on those two.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelva.LocalServer.Tests;

/// <summary>Makes requests the way the game does: with a bearer token, and every body labelled as JSON.</summary>
internal sealed class GameClient(HttpClient http, Func<string> address, string token)
{
    public string Token => token;

    /// <summary>
    /// Asked for anew at each request, so a client goes on working after the server has restarted
    /// at another address.
    /// </summary>
    public string Address => address();

    public static object Profile(string genderLike) =>
        new { name = "Sam", zodiac = "leo", avatarUrl = "fox", orientation = "Queer", genderLike, tags = new[] { "tea" } };

    /// <summary>A text is sent as it is, anything else as JSON.</summary>
    public async Task<(int Status, string Body)> Send(string verb, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(verb), new Uri(new Uri(Address), path));
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        if (body is not null)
        {
            // A string skips the serializer, which lets a test send broken JSON; null sends no
            // content at all.
            var text = body as string ?? JsonSerializer.Serialize(body);
            request.Content = new StringContent(text, Encoding.UTF8, "application/json");
            // Otherwise the refusal of a huge body races with its upload.
            request.Headers.ExpectContinue = text.Length > 100_000;
        }
        using var response = await http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<JsonNode> Expect(HttpStatusCode status, string verb, string path, object? body = null)
    {
        var reply = await Send(verb, path, body);
        Assert.True(reply.Status == (int)status, $"{verb} {path} gave {reply}, not {status}");
        // An empty body throws here, so even an error must be answered in JSON.
        var json = JsonNode.Parse(reply.Body)!;
        if (reply.Status >= 400)
            Assert.NotEmpty(json.Text("message"));
        return json;
    }

    public Task<JsonNode> Get(string path) => Expect(HttpStatusCode.OK, "GET", path);

    /// <summary>
    /// Passes on 201 alone: a POST answered with 200 fails.
    /// </summary>
    public Task<JsonNode> Post(string path, object? body = null) => Expect(HttpStatusCode.Created, "POST", path, body);

    public Task<JsonNode> Register(string genderLike) =>
        Post("registration", new { token, googleToken = "", user = Profile(genderLike) });

    public async Task<int> Crystals() => (await Get("wallet/gems")).Number("amount");

    public async Task<int> SuperLikes() => (await Get("wallet/superlike")).Number("amount");

    public Task Credit(int points, int charactersCount = 0) =>
        Post("store/offers", new { offerId = "x", charactersCount, points });

    /// <summary>
    /// Null when the reply's data is missing or null, where At would throw.
    /// </summary>
    public async Task<JsonNode?> DelayMatch(params string[] characterIds) =>
        (await Post("characters/delay-match", new { characterIds })).Find("data");

    /// <summary>
    /// Without a match, Text throws its KeyNotFoundException, since extension methods accept the
    /// null.
    /// </summary>
    public async Task<OpenChat> MatchAndOpen(string character) =>
        await OpenChat.Open(this, (await DelayMatch(character))!.Text("_id"));
}
