using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Pelva.LocalServer.Players;
using Pelva.LocalServer.Storage;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Hosting;

/// <summary>One request as its handler sees it. Asking for something that is missing or malformed refuses the request.</summary>
internal sealed class Call(HttpRequest request, string body, Records records, Content content, DateTimeOffset now)
{
    private const string Scheme = "Bearer ";

    public Records Records => records;

    public Content Content => content;

    /// <summary>The time of the request, with the offset of the machine's time zone.</summary>
    public DateTimeOffset Now => now;

    public string Token =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Scheme, StringComparison.Ordinal)
            ? header[Scheme.Length..]
            : throw Refusal.Forbidden("A bearer token is needed.");

    public Player Player => field ??= records.FindPlayer(Token) ?? throw Refusal.Forbidden("This token is not registered.");

    /// <summary>The character that the path names.</summary>
    public Character Character => CharacterById(Route("character"));

    public Character CharacterById(string? id) => content.FindCharacter(id) ?? throw Refusal.Unknown("character");

    public string Route(string name) => (string)request.RouteValues[name]!;

    public string? Query(string name) => request.Query[name];

    public string MediaUrl(string file) => $"{request.Scheme}://{request.Host}/media/{Uri.EscapeDataString(file)}";

    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, WireJson.Options) ?? throw Refusal.Invalid("A body is needed.");
        }
        catch (JsonException error)
        {
            throw Refusal.Invalid($"The body is malformed or incomplete at {error.Path}.");
        }
    }

    /// <summary>A text field of a form or of a JSON object. Only the body itself is trusted to tell which it is.</summary>
    public string Field(string name)
    {
        var value = body.AsSpan().TrimStart().StartsWith('{')
            ? Body<Dictionary<string, string?>>().GetValueOrDefault(name) ?? ""
            : QueryHelpers.ParseQuery(body).GetValueOrDefault(name).ToString();
        return value.Length > 0 ? value : throw Refusal.Invalid($"The field {name} is needed.");
    }
}
