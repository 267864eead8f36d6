using System.Globalization;
using Newtonsoft.Json;

namespace Pelva.Helper.Json;

/// <summary>Reads integers as 32-bit values, so that those in object-typed members can be cast to <see cref="int"/>.</summary>
public sealed class JsonInt32Converter : JsonConverter
{
    private static readonly JsonSerializer Plain = new();

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(int) || objectType == typeof(long) || objectType == typeof(object);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.Integer)
            return Plain.Deserialize(reader, objectType);
        var number = Convert.ToInt32(reader.Value, CultureInfo.InvariantCulture);

        // A boxed 32-bit value cannot be stored in a 64-bit member.
        return objectType == typeof(long) ? (long)number : (object)number;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("This converter only reads.");
}
