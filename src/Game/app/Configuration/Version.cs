using System.Globalization;

namespace Vexa.Core;

/// <summary>A four-part version number. A missing version is equal to nothing, not even to another missing one.</summary>
public sealed class Version : IEquatable<Version>
{
    /// <summary>The last of two or three parts is the build; a text of one part or more than four gives zeros.</summary>
    public Version(string? text) => (Major, Minor, Patch, Build) = text?.Split('.') switch
    {
        [var major, var minor, var patch, var build] => (Parse(major), Parse(minor), Parse(patch), Parse(build)),
        [var major, var minor, var build] => (Parse(major), Parse(minor), 0, Parse(build)),
        [var major, var build] => (Parse(major), 0, 0, Parse(build)),
        _ => (0, 0, 0, 0),
    };

    public int Major { get; }
    public int Minor { get; }
    public int Patch { get; }
    public int Build { get; }
    public string BuildVersionString => $"{Major}.{Minor}.{Patch}";

    private (int, int, int, int) Parts => (Major, Minor, Patch, Build);

    public static bool operator ==(Version? m, Version? v) => m is not null && m.Equals(v);

    public static bool operator !=(Version? m, Version? v) => !(m == v);

    public static bool operator >(Version? m, Version? v) => m is not null && v is not null && m.Parts.CompareTo(v.Parts) > 0;

    public static bool operator <(Version? m, Version? v) => v > m;

    public static bool operator >=(Version? m, Version? v) => m > v || m == v;

    public static bool operator <=(Version? m, Version? v) => m < v || m == v;

    public bool Equals(Version? other) => other is not null && Parts == other.Parts;

    public override bool Equals(object? obj) => Equals(obj as Version);

    public override int GetHashCode() => unchecked(((Major * 397 ^ Minor) * 397 ^ Patch) * 397 ^ Build);

    public override string ToString() => $"{BuildVersionString}.{Build}";

    private static int Parse(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
