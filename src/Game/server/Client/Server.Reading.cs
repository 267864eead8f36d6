using System.Text;
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    /// <summary>Reads with <see cref="SimpleJson"/>, unless the full reader or converters for it are asked for.</summary>
    public static T? DeserializeObject<T>(string text, bool useFullJsonReader = false, JsonConverter[]? converters = null) =>
        useFullJsonReader || converters is { Length: > 0 }
            ? JsonConvert.DeserializeObject<T>(text, converters ?? [])
            : SimpleJson.Read<T>(text);

    public static T? DeserializeObject<T>(byte[] bytes, bool useFullJsonReader = false, JsonConverter[]? converters = null) =>
        DeserializeObject<T>(Encoding.UTF8.GetString(bytes), useFullJsonReader, converters);

    /// <summary>Reads a bare JSON array into the field <c>data</c> of a wrapper record.</summary>
    public static T? DeserializeArrayOfObjects<T>(string text, bool useFullJsonReader = false, JsonConverter[]? converters = null)
    {
        var array = string.IsNullOrWhiteSpace(text) ? "null" : text;
        return DeserializeObject<T>("{\"data\": " + array + "}", useFullJsonReader, converters);
    }

    public static T? DeserializeArrayOfObjects<T>(
        byte[] bytes, bool useFullJsonReader = false, JsonConverter[]? converters = null) =>
        DeserializeArrayOfObjects<T>(Encoding.UTF8.GetString(bytes), useFullJsonReader, converters);

    private static T? Read<T>(ResponseContext response) where T : NetworkClientResponse, new() =>
        response.IsError ? null : response.GetResponseAs<T>();

    private static T? ReadLogged<T>(ResponseContext response, string prefix = "") where T : NetworkClientResponse, new()
    {
        if (!response.IsError)
            Debug.Log(prefix + response.Text);
        return Read<T>(response);
    }

    /// <summary>For the calls that have no way to pass a failure on: an unreadable answer is logged, and gives none.</summary>
    private static T? ReadIfAble<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException exception)
        {
            Debug.LogError("The answer cannot be read: " + exception.Message);
            return null;
        }
    }

    /// <summary>An answer without a player record leaves the current one in place.</summary>
    private static UserServerInfo? KeepUser(Envelope<UserServerInfo>? answer)
    {
        UserServerInfo = answer?.data ?? UserServerInfo;
        return answer?.data;
    }
}
