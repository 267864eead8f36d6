namespace Frames;

/// <summary>The player's hand, for cases to act with.</summary>
internal static class Hand
{
    /// <summary>Presses the middle of the screen in frame 0, and from then on holds the pointer this many pixels away.</summary>
    public static void Drag(int frame, Vector2 offset)
    {
        var middle = new Vector2(App.Display.Width, App.Display.Height) / 2;
        if (frame == 0)
            App.Pointer.Press(middle);
        App.Pointer.Move(middle + offset);
    }
}
