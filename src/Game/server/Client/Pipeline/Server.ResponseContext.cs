using System.Net;
using System.Text;
using Newtonsoft.Json;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>The outcome of a request. A failed one has a status code and no body.</summary>
    public sealed class ResponseContext(byte[]? body, long statusCode, bool isError = false)
    {
        public long StatusCode => statusCode;
        public bool IsError => isError;

        /// <summary>Always none: no endpoint needs them.</summary>
        public Dictionary<string, string>? ResponseHeaders => null;

        public bool UseFullJsonReader { get; set; }
        public JsonConverter[]? JsonConverters { get; set; }

        public string Text => field ??= Encoding.UTF8.GetString(body ?? []);

        public bool Is(HttpStatusCode status) => StatusCode == (long)status;

        public byte[]? GetRawData() => body;

        /// <summary>A body that reads as nothing gives a default record that is marked as an error.</summary>
        public T GetResponseAs<T>() where T : NetworkClientResponse, new()
        {
            var read = DeserializeObject<T>(Text, UseFullJsonReader, JsonConverters);
            var record = read ?? new T();
            record.IsError = read is null || IsError;
            record.StatusCode = StatusCode;
            return record;
        }

        public T? GetResponseAsArrayOf<T>() => DeserializeArrayOfObjects<T>(Text, UseFullJsonReader, JsonConverters);
    }
}
