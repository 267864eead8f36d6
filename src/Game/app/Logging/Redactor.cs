using System.Text.RegularExpressions;

namespace Kelvor;

/// <summary>
/// Takes credentials out of a text that is about to be logged: the values of JSON members (also in JSON that travels
/// inside a JSON string), of query and form fields, and of bearer headers. <see cref="Debug"/> applies it by itself.
/// A value is recognised by its name, so a bare token or user id must never be put into a message.
/// </summary>
public static partial class Redactor
{
    // The player's id is the "_id" of the player record, which looks like any other record's, so all of them go.
    private const string Name =
        @"(?:\w*(?:token|user_?id|user_?id_?key|server_?id|external_?id|e-?mail|nonce|authori[sz]ation(?:_?code)?)|_id|uid)";

    public static string Clean(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        text = JsonMember().Replace(text, "${head}${quote}${quote}");
        return FieldOrBearer().Replace(text, "${head}");
    }

    // A quote carries one more run of backslashes for each level of nesting; the text may be cut off inside the value.
    [GeneratedRegex(
        $$"""(?<head>(?<!\\)(?<quote>\\*"){{Name}}\k<quote>\s*:\s*)(?:\k<quote>.*?(?:(?<!\\)\k<quote>|\z)|-?\d+)""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant)]
    private static partial Regex JsonMember();

    [GeneratedRegex($$"""(?<head>\b{{Name}}=|\bBearer )[^&\s"\\]+""", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FieldOrBearer();
}
