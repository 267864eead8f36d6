using Newtonsoft.Json;

namespace Vexa.Character.Service;

/// <summary>Reads a character's statistic that the server has sent as a bare name.</summary>
public sealed class JsonCharacterStatusServerDataConverter : JsonConverter
{
    // The calling serializer would hand the token straight back to this converter.
    private static readonly JsonSerializer Plain = new();

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(CharacterStatusServerData) || objectType == typeof(object);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.String
            ? new CharacterStatusServerData { name = (string?)reader.Value }
            : Plain.Deserialize(reader, objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("This converter only reads.");
}
