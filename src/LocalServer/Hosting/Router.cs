/*
 * Connects paths to handlers and turns every outcome into a response. A request enters through
 * Guard, which catches what the inner steps throw. The delegate made by Open then reads the body,
 * builds a Call and runs the handler inside Database.Transact; for Get, Post, Put and Delete,
 * ForPlayer checks the token first. A request that matches no route falls through to the content
 * files, which involve neither a transaction nor a token.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.StaticFiles;
using Pelva.LocalServer.Storage;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Hosting;

/// <summary>
/// Runs each route's handler as one transaction and sends what it returns as JSON, after the commit. Routes need a
/// registered player's token unless they are mapped as open. The game takes only 201 as the success of a POST.
/// </summary>
internal sealed class Router(IEndpointRouteBuilder endpoints, Content content, Database database, LocalServerOptions options)
{
    private readonly FileExtensionContentTypeProvider _contentTypes = new();

    public void Get(string path, Func<Call, object> handler) => Open(HttpMethods.Get, path, ForPlayer(handler));

    public void Post(string path, Func<Call, object> handler) => Open(HttpMethods.Post, path, ForPlayer(handler));

    public void Put(string path, Func<Call, object> handler) => Open(HttpMethods.Put, path, ForPlayer(handler));

    public void Delete(string path, Func<Call, object> handler) => Open(HttpMethods.Delete, path, ForPlayer(handler));

    public void Open(string verb, string path, Func<Call, object> handler) =>
        endpoints.MapMethods(path, [verb], Guard(async http =>
        {
            // The body is read in full before the transaction, because Transact holds its lock
            // while the handler runs and a slow sender would keep the other requests waiting.
            using var reader = new StreamReader(http.Request.Body);
            var body = await reader.ReadToEndAsync(http.RequestAborted);
            // Serializing inside the transaction rolls the changes back when the reply cannot be
            // serialized, and reads lazy sequences in it before another request can start.
            var reply = database.Transact(records =>
                Serialize(handler(new Call(http.Request, body, records, content, options.Time.GetLocalNow()))));
            await SendAsync(http, HttpMethods.IsPost(verb) ? StatusCodes.Status201Created : StatusCodes.Status200OK, reply);
        }));

    /// <summary>Maps the files that were found at start by name, so that no path is ever built from a request.</summary>
    public void MapContentFiles() => endpoints.MapFallback("{**path}", Guard(http =>
    {
        // The keys begin with a slash, as the request path does: a page terms.html is found under
        // /terms. Verbs other than GET get the same 404 as an unknown path.
        if (!HttpMethods.IsGet(http.Request.Method) || !content.Files.TryGetValue(http.Request.Path.Value ?? "", out var file))
            throw Refusal.Unknown("address");

        http.Response.ContentType = _contentTypes.TryGetContentType(file, out var type) ? type : "application/octet-stream";
        http.Response.ContentLength = new FileInfo(file).Length;
        return http.Response.SendFileAsync(file, http.RequestAborted);
    }));

    private static Func<Call, object> ForPlayer(Func<Call, object> handler) => call =>
    {
        // Reading the property throws the 403 refusal before the handler runs. Call keeps the
        // player it found, so the handler works on the same object.
        _ = call.Player;
        return handler(call);
    };

    private RequestDelegate Guard(RequestDelegate serve) => async http =>
    {
        // Once the response has started its status cannot change, and an aborted request has
        // nobody to answer, so in both cases the exception passes on.
        try
        {
            await serve(http);
        }
        catch (Exception failure) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            // A body over the size limit arrives as a BadHttpRequestException and keeps its own
            // status, 413. Other failures get a fixed text, and their details go only to OnError.
            var (statusCode, message) = failure switch
            {
                Refusal refusal => (refusal.Status, refusal.Message),
                BadHttpRequestException bad => (bad.StatusCode, bad.Message),
                _ => (StatusCodes.Status500InternalServerError, "The server failed."),
            };
            if (statusCode == StatusCodes.Status500InternalServerError)
                options.OnError?.Invoke(failure);
            await SendAsync(http, statusCode, Serialize(new { statusCode, message }));
        }
    };

    private static byte[] Serialize(object reply) => JsonSerializer.SerializeToUtf8Bytes(reply, WireJson.Options);

    private static async Task SendAsync(HttpContext http, int status, byte[] json)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = json.Length;
        await http.Response.Body.WriteAsync(json);
    }
}
