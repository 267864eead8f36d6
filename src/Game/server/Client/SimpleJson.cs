/*
 * Wraps Json.NET with one group of settings for each direction. Writing goes through a contract
 * resolver that replaces null fields with empty values, and reading skips nulls and passes
 * enumerations through NumberedEnums. Server.DeserializeObject reads through here unless its
 * caller asks for the full reader or supplies converters.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pelva.Experimental.Networking;

/// <summary>
/// The plain JSON of the game-server client. It writes no null: a missing text, list or record goes out empty. It reads
/// enumerations as numbers only and leaves a field at its default where the answer holds null.
/// </summary>
public static class SimpleJson
{
    private static readonly JsonSerializerSettings Writing = new() { ContractResolver = new EmptyForMissing() };

    /// <summary>
    /// With date parsing off, text that looks like a date stays a string token instead of becoming
    /// a DateTime.
    /// </summary>
    private static readonly JsonSerializerSettings Reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Converters = [new NumberedEnums()],
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Writing);

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Reading);

    private sealed class EmptyForMissing : DefaultContractResolver
    {
        /// <summary>
        /// Substitution covers fields; a property keeps the standard provider.
        /// </summary>
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
            member is FieldInfo field ? new FieldOrEmpty(field) : base.CreateMemberValueProvider(member);
    }

    private sealed class FieldOrEmpty(FieldInfo field) : IValueProvider
    {
        /// <summary>
        /// A null string[] is written as [], and a null record as a new instance whose own null
        /// fields are emptied in turn. Such a record type therefore needs a public parameterless
        /// constructor.
        /// </summary>
        public object? GetValue(object target) => field.GetValue(target) ?? field.FieldType switch
        {
            var type when type == typeof(string) => "",
            { IsArray: true } type => Array.CreateInstanceFromArrayType(type, 0),
            var type => Activator.CreateInstance(type),
        };

        public void SetValue(object target, object? value) => field.SetValue(target, value);
    }

    private sealed class NumberedEnums : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType.IsEnum;

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            // Json.NET delivers an integer as a long; other tokens count as 0. For MediaType, 1
            // gives video, but the text "video" gives photo.
            var number = reader.Value as long? ?? 0;
            // Moves past a whole object or array, so that reading resumes at the next member; on a
            // plain value it does nothing.
            reader.Skip();
            return Enum.ToObject(objectType, number);
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
