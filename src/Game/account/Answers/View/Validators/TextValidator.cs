using System.Text.RegularExpressions;

/// <summary>Checks characters and texts against a pattern.</summary>
public class TextValidator(string pattern)
{
    private readonly Regex r = new(pattern, RegexOptions.Compiled);

    public static TextValidator CreateValidator(TextValidationType type) =>
        type == TextValidationType.RomanAlphabet ? new RomanAlphabetValidator() : new TextValidator("");

    /// <summary>The character, or NUL, by which a text field refuses it.</summary>
    public char ValidatationChar(char symbol) => r.IsMatch([symbol]) ? symbol : '\0';

    /// <summary>The pattern's first match. Nothing calls it.</summary>
    public string ValidatationString(string text) => r.Match(text).Value;

    public sealed class RomanAlphabetValidator() : TextValidator("^[a-zA-Z]*$");
}
