/*
 * Lets a StatusesInfo be read from null, a bare string or a full object; the attribute on
 * StatusesInfo selects this converter.
 */
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>Reads a <see cref="StatusesInfo"/> that the server sent whole or as its bare name.</summary>
public sealed class JsonStatusesInfoConverter : JsonConverter
{
    /// <summary>
    /// False makes the serializer write with its default behaviour and pass WriteJson by.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(StatusesInfo);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        // A bare name leaves count, level and percent at 0.
        if (reader.TokenType == JsonToken.String)
            return new StatusesInfo { name = (string?)reader.Value };

        // Populate fills this instance directly; deserializing to StatusesInfo here would select
        // this converter again and recurse.
        var status = new StatusesInfo();
        serializer.Populate(reader, status);
        return status;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException();
}
