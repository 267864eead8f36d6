namespace Engine.Input;

/// <summary>
/// The keys that mean something beyond the text they type. Hosts turn their system's shortcuts into the last four.
/// </summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F1,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
