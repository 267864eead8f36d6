using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelva.Experimental.Networking;

/// <summary>
/// A path on the game server. Written as an interpolated string, it escapes every value, so that an id cannot lead the
/// request to another endpoint. A plain string is taken as it is.
/// </summary>
[InterpolatedStringHandler]
public struct ServerPath
{
    private string _text;

    public ServerPath(int literalLength, int formattedCount) => _text = "";

    public static implicit operator ServerPath(string path) => new() { _text = path };

    public static string Escape(string? value) =>
        // Addresses resolve these two as folders even when they are escaped once.
        Uri.EscapeDataString(value is "." or ".." ? value.Replace(".", "%2E") : value ?? "");

    public void AppendLiteral(string text) => _text += text;

    public void AppendFormatted<T>(T value) => _text += Escape(Convert.ToString(value, CultureInfo.InvariantCulture));

    public override readonly string ToString() => _text;
}
