namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>One request on its way through the pipeline.</summary>
    public sealed class RequestContext(IAsyncDecorator[] decorators)
    {
        private int _decoratorIndex = -1;
        private Dictionary<string, string>? _headers;

        public required string BasePath { get; init; }
        public required string Path { get; init; }

        /// <summary>The record to send as the JSON body.</summary>
        public object? Value { get; init; }

        /// <summary>The form fields to send when there is no <see cref="Value"/>.</summary>
        public Dictionary<string, string>? Fields { get; init; }

        public required HttpMethod HttpMethod { get; init; }
        public required TimeSpan Timeout { get; init; }
        public DateTimeOffset Timestamp { get; private set; } = App.Time.Provider.GetUtcNow();

        public Dictionary<string, string> RequestHeaders => _headers ??= [];

        /// <summary>The path without its query, which may hold the token.</summary>
        internal string LoggedPath => Path.Split('?')[0];

        public Dictionary<string, string>? GetRawHeaders() => _headers;

        public IAsyncDecorator GetNextDecorator() => decorators[++_decoratorIndex];

        /// <summary>Lets a step send the request down the pipeline once more. Nothing calls it.</summary>
        public void Reset(IAsyncDecorator step)
        {
            _decoratorIndex = Array.IndexOf(decorators, step);
            _headers?.Clear();
            Timestamp = App.Time.Provider.GetUtcNow();
        }
    }
}
