namespace Engine.Input;

/// <summary>A key, whether it extends the selection (Shift), and whether it works on whole words (Ctrl).</summary>
public readonly record struct KeyPress(Key Key, bool Selects = false, bool ByWord = false);
