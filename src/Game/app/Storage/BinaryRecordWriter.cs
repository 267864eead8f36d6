/*
 * Turns the public instance fields of one object into an MS-NRBF byte stream. Write checks the
 * field types, then emits the header, the class layout, the values and the end marker in that
 * order. WriteLayout and the value loop walk the same field array, because values carry no names
 * and are matched to members by position. BinaryRecordReader can load the result into a type with
 * the same full name.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Pelva;

/// <summary>Writes a flat record as MS-NRBF, which the base library can only read.</summary>
internal static class BinaryRecordWriter
{
    /// <summary>
    /// Object ids must be unique within the stream: the root takes 1, the library 2, and values
    /// count up from 3.
    /// </summary>
    private const int RootId = 1, LibraryId = 2;
    private const byte PrimitiveMember = 0, StringMember = 1;

    /// <summary>
    /// The keys also define which field types are accepted besides string. Matching is exact, so an
    /// enum or a nullable int is refused. Codes are the format's own primitive type numbers. A
    /// DateTime keeps its ticks in the low 62 bits and its Kind in the top two, so Utc, which is 1,
    /// sets bit 62.
    /// </summary>
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (writer, value) => writer.Write((bool)value)),
        [typeof(double)] = (6, (writer, value) => writer.Write((double)value)),
        [typeof(int)] = (8, (writer, value) => writer.Write((int)value)),
        [typeof(float)] = (11, (writer, value) => writer.Write((float)value)),
        [typeof(TimeSpan)] = (12, (writer, value) => writer.Write(((TimeSpan)value).Ticks)),
        [typeof(DateTime)] = (13, (writer, value) => writer.Write(((DateTime)value).Ticks | (long)((DateTime)value).Kind << 62)),
    };

    public static byte[] Write(object record)
    {
        var fields = record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        // Checking before anything is written means an unsupported field throws instead of leaving
        // a half-built stream.
        if (fields.FirstOrDefault(field => field.FieldType != typeof(string) && !IsPrimitive(field)) is { } unsupported)
            throw new NotSupportedException($"{unsupported.Name} is a {unsupported.FieldType}, which a save file cannot hold.");

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer, record.GetType().Assembly);
        WriteLayout(writer, record.GetType(), fields);
        var lastId = LibraryId;
        // Each field uses up an id, though only strings write theirs: an int followed by a text
        // leaves 3 unused and gives the text 4.
        foreach (var field in fields)
            WriteValue(writer, field.GetValue(record), ++lastId);
        Begin(writer, SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, Assembly library)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(library.FullName!);
    }

    private static void WriteLayout(BinaryWriter writer, Type type, FieldInfo[] fields)
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(type.FullName!);
        writer.Write(fields.Length);
        foreach (var field in fields)
            writer.Write(field.Name);
        // The format wants all kinds first, then extra type codes for the primitives alone: an int
        // and a string give 0, 1, then 8.
        foreach (var field in fields)
            writer.Write(IsPrimitive(field) ? PrimitiveMember : StringMember);
        foreach (var field in fields.Where(IsPrimitive))
            writer.Write(Primitives[field.FieldType].Code);
        writer.Write(LibraryId);
    }

    private static void WriteValue(BinaryWriter writer, object? value, int id)
    {
        switch (value)
        {
            // Only a string field can be null here, since the accepted primitives are non-nullable
            // value types.
            case null:
                Begin(writer, SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(writer, SerializationRecordType.BinaryObjectString, id);
                writer.Write(text);
                break;
            default:
                // Primitives go out bare, without a record type or id, because the layout has
                // already declared their type.
                Primitives[value.GetType()].Write(writer, value);
                break;
        }
    }

    private static void Begin(BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)type);
        foreach (var number in numbers)
            writer.Write(number);
    }

    private static bool IsPrimitive(FieldInfo field) => Primitives.ContainsKey(field.FieldType);
}
