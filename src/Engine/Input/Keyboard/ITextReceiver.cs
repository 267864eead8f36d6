namespace Engine.Input;

/// <summary>A component that can hold the keyboard's focus.</summary>
public interface ITextReceiver
{
    SceneObject SceneObject { get; }

    /// <summary>In world space, for the input method to put its suggestions beside.</summary>
    Box CaretBounds { get; }

    void OnFocus(bool hasFocus);

    void OnKey(KeyPress press);

    void OnText(string text);

    /// <summary>Text that an input method is still putting together; empty when it has finished or given up.</summary>
    void OnComposition(string text);
}
