/*
 * Holds the serializer options shared by request bodies and replies; stored records are written
 * with the serializer's defaults instead.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelva.LocalServer.Hosting;

/// <summary>The JSON that the game speaks: camel-case members, enumerations by name and dates in UTC.</summary>
internal static class WireJson
{
    /// <summary>
    /// A missing or null member that the type requires raises a JsonException, which Call.Body
    /// turns into a 400. Enumerations sent as numbers are refused too.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new UtcDateConverter() },
    };

    private sealed class UtcDateConverter : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTimeOffset();

        /// <summary>
        /// The offset is applied first: 01:30 at +02:00 is written as 23:30 of the day before, with
        /// Z.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
    }
}
