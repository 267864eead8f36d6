using System.Formats.Nrbf;
using System.Reflection;

namespace Pelva;

/// <summary>
/// Reads a record from an MS-NRBF file. The file is decoded as plain data and the caller chooses the one type that is
/// created, so a crafted file cannot make the game run anything.
/// </summary>
public static class BinaryRecordReader
{
    /// <summary>
    /// Fills the public fields of a new <typeparamref name="T"/> that hold primitives, times and texts. Members that only
    /// one side has are passed over. Throws when the root's full class name is not that of <typeparamref name="T"/>.
    /// </summary>
    public static T Read<T>(string path) where T : class, new()
    {
        using var stream = File.OpenRead(path);
        var stored = NrbfDecoder.DecodeClassRecord(stream);
        if (stored.TypeName.FullName != typeof(T).FullName)
            throw new InvalidDataException($"The file holds a {stored.TypeName.FullName}, not a {typeof(T).FullName}.");

        var record = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (stored.HasMember(field.Name) && stored.GetRawValue(field.Name) is var value and not SerializationRecord)
                field.SetValue(record, value);
        }
        return record;
    }
}
