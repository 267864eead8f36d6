using System.Text.RegularExpressions;

namespace Vexa.UserProfile.View;

/// <summary>Lets the player type a name, of the characters that a name may have. Enter confirms it.</summary>
public sealed partial class NamePicker(ConfirmButton confirm, TextField nameField)
{
    private readonly TextField _nameInputField = nameField;

    public string Chosen => _nameInputField.Text;

    [GeneratedRegex("[^a-zA-Z0-9!@#]+")]
    private static partial Regex Forbidden { get; }

    public void Show(string? current)
    {
        _nameInputField.Changed += Filter;

        // Refused as they are typed, too: putting the filtered text back would send the caret to the end.
        _nameInputField.Validating += (_, _, typed) => Forbidden.IsMatch([typed]) ? '\0' : typed;
        _nameInputField.Submitted += _ => Submit();
        _nameInputField.Text = current;
        _nameInputField.Focus();
    }

    private void Filter(string text)
    {
        var name = Forbidden.Replace(text, "");
        if (name != text)
            _nameInputField.SetSilently(name);
        confirm.State = name != "";
    }

    private void Submit()
    {
        // Enter ends the editing, which must not leave a player without a name unable to type one.
        if (Chosen == "")
            _nameInputField.After(0, _nameInputField.Focus);
        confirm.Press();
    }
}
