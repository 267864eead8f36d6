using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace KillProbe;

/// <summary>
/// Listens in on this process's HTTP clients, and prints a <see cref="Receipt"/> before a request leaves and before the game
/// sees its answer. So whatever the game was told is on record, however suddenly the process ends.
/// </summary>
internal sealed class Till : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>, IDisposable
{
    private const string GoodsQuery = """
        WITH messages AS (SELECT value AS message FROM dialogs, json_each(record, '$.Messages'))
        SELECT 'unlocked ' || (message ->> 'Id') FROM messages WHERE message ->> 'IsUnlocked'
        UNION SELECT 'answer ' || (message ->> 'Id') FROM messages WHERE message ->> 'AnswerId' NOT NULL
        UNION SELECT 'reaction ' || (message ->> 'Id') FROM messages WHERE message ->> 'Reaction' NOT NULL
        UNION SELECT 'admirer ' || value FROM players, json_each(record, '$.Relations.Unblurred')
        """;

    private readonly Lock _turn = new();
    private readonly HttpClient _http;
    private readonly string _database;
    private readonly IDisposable _subscription;
    private int _unanswered;

    public Till(string serverAddress, string serverFolder)
    {
        // Without a propagator a client reports nothing, so the till does not hear itself.
        _http = new(new SocketsHttpHandler { UseProxy = false, ActivityHeadersPropagator = null });
        _http.BaseAddress = new Uri(serverAddress);
        _database = Path.Combine(serverFolder, "server.db");
        _subscription = DiagnosticListener.AllListeners.Subscribe(this);
    }

    public void OnNext(DiagnosticListener listener)
    {
        if (listener.Name == "HttpHandlerDiagnosticListener")
            listener.Subscribe(this);
    }

    public void OnNext(KeyValuePair<string, object?> news)
    {
        var leaves = news.Key == "System.Net.Http.HttpRequestOut.Start";
        if (!leaves && news.Key != "System.Net.Http.HttpRequestOut.Stop")
            return;
        var request = Part<HttpRequestMessage>("Request")!;
        var name = $"{request.Method} {request.RequestUri!.AbsolutePath}";
        if (!ConcernsHoldings(name))
            return;

        lock (_turn)
        {
            _unanswered += leaves ? 1 : -1;
            var isAcknowledged = Part<HttpResponseMessage>("Response") is { IsSuccessStatusCode: true };
            new Receipt(name, _unanswered, isAcknowledged ? HoldingsOf(request.Headers.Authorization) : null).Print();
        }

        T? Part<T>(string property) => (T?)news.Value!.GetType().GetProperty(property)?.GetValue(news.Value);
    }

    public void OnCompleted() { }

    public void OnError(Exception error) { }

    public void Dispose()
    {
        _subscription.Dispose();
        _http.Dispose();
    }

    // Listening to a chat can complete a level, which pays.
    private static bool ConcernsHoldings(string request) => request.StartsWith("GET")
        ? request == "GET /auth/me" || request.StartsWith("GET /chat/")
        : request is not ("POST /game-state" or "POST /facebook-conversion");

    private Holdings HoldingsOf(AuthenticationHeaderValue? token)
    {
        using var reply = _http.Send(new HttpRequestMessage(HttpMethod.Get, "auth/me") { Headers = { Authorization = token } });
        var me = JsonNode.Parse(reply.EnsureSuccessStatusCode().Content.ReadAsStream())!;
        return new Holdings((string)me["_id"]!, (int)me["points"]!, (int)me["superLike"]!["amount"]!, [.. Goods()]);
    }

    // From the file, because opening a chat over HTTP would count as a visit.
    private IEnumerable<string> Goods()
    {
        using var connection = new SqliteConnection($"Data Source={_database};Mode=ReadOnly");
        connection.Open();
        using var command = new SqliteCommand(GoodsQuery, connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return rows.GetString(0);
    }
}
