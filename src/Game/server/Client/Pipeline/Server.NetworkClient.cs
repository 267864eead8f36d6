/*
 * Turns a path and an optional value or set of fields into a request and runs it through the
 * decorators. The SendAsync overloads end in the one that fills a RequestContext, and
 * InvokeRecursive takes the next decorator from that context and offers itself as the way onward.
 * The client stands at the end of its own list, so the walk finishes in Decorate, which makes the
 * HTTP exchange. The context tracks how far the walk has come, so each request needs a new one.
 */
using Kelvor;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Sends the requests of one verb through the pipeline, of which it is itself the last step.</summary>
    public sealed class NetworkClient : IAsyncDecorator
    {
        private readonly IAsyncDecorator[] _decorators;
        private readonly TimeSpan _timeout;
        private readonly string _basePath;
        private readonly HttpMethod _httpMethod;

        /// <summary>
        /// The client has to come last, because its Decorate never calls next and a step behind it
        /// would not run. The list is built as a new array, so later changes to the one passed in
        /// have no effect.
        /// </summary>
        public NetworkClient(string basePath, HttpMethod httpMethod, TimeSpan timeout, IAsyncDecorator[] decorators) =>
            (_basePath, _httpMethod, _timeout, _decorators) = (basePath, httpMethod, timeout, [.. decorators, this]);

        public Task<ResponseContext> SendAsync(string path, CancellationToken cancellationToken = default) =>
            SendAsync(path, null, null, cancellationToken);

        public Task<ResponseContext> SendAsync(string path, object? value, CancellationToken cancellationToken = default) =>
            SendAsync(path, value, null, cancellationToken);

        public Task<ResponseContext> SendAsync(
            string path, object? value, Dictionary<string, string>? fields, CancellationToken cancellationToken = default)
        {
            var context = new RequestContext(_decorators)
            {
                BasePath = _basePath,
                Path = path,
                Value = value,
                Fields = fields,
                HttpMethod = _httpMethod,
                Timeout = _timeout,
            };
            return InvokeRecursive(context, cancellationToken);
        }

        /// <summary>
        /// A decorator that does not call the step it is given ends the walk there, and nothing is
        /// sent.
        /// </summary>
        public Task<ResponseContext> InvokeRecursive(RequestContext context, CancellationToken cancellationToken) =>
            context.GetNextDecorator().Decorate(context, cancellationToken, InvokeRecursive);

        public async Task<ResponseContext> Decorate(RequestContext context, CancellationToken cancellationToken, NextStep next)
        {
            // The value wins over the fields: HttpExchange uses fields only when this is null.
            // With neither, the request goes out with empty content.
            var json = context.Value is null ? null : SimpleJson.Write(context.Value);
            if (json is not null)
                Debug.Log("Request value: " + json);
            else if (context.Fields is not null)
                LogFields(context.Fields);

            // Throws for any status outside the success range except 304, so RequestSucceeded is
            // not raised for a refusal, and the exception travels back to the steps before this
            // one.
            var (body, status) = await HttpExchange.Send(context, json, cancellationToken);
            RequestSucceeded?.Invoke(context, body, status);
            return new ResponseContext(body, status);
        }

        private static void LogFields(Dictionary<string, string> fields)
        {
            Debug.Log("Request fields: ");
            // An empty dictionary is logged as a single line saying null.
            foreach (var line in fields.Select(field => $"{field.Key}: {field.Value}").DefaultIfEmpty("null"))
                Debug.Log(line);
        }
    }
}
