namespace Engine.Graphics;

/// <summary>
/// The portrait screen that the game sees, centred in the host's window. Screen space is its pixels, from the bottom left
/// with y up. World space has its origin in the middle and shows the screen's height as ten units.
/// </summary>
public sealed class Display
{
    public const float WorldHeight = 10;
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    private Vector2 _cornerInWindow;

    internal Display() => Resize(540, 960);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public float AspectRatio => (float)Width / Height;
    public ScreenOrientation Orientation => Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>
    /// In screen space. A desktop window covers nothing, so this is the whole screen unless a host says otherwise.
    /// </summary>
    public Box SafeArea { get; set; }

    /// <summary>Shows behind everything, and beside the screen in a window of another shape.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// Whether a frame is to be drawn. Setting it has all of the window drawn again; what changes in the game asks for
    /// only its own area.
    /// </summary>
    public bool NeedsRedraw
    {
        get => !Damage.IsEmpty;
        set
        {
            if (value)
                Damage.AddWhole();
            else
                Damage.Clear();
        }
    }

    internal Damage Damage { get; } = new();

    /// <summary>
    /// A frame whose areas reach over more than this share of the screen draws all of the window, which costs about as
    /// much and spares the work of fitting the areas. One or more draws only the areas, however large.
    /// </summary>
    public float WholeFrameShare { get; set; } = 0.5f;

    /// <summary>How many frames have been drawn into the window.</summary>
    internal long Frames { get; set; }

    /// <summary>
    /// How long a frame may spend on drawing, unseen, the graphics of canvases that are about to appear
    /// (<see cref="Canvas.Rehearse"/>); at least one goes in each frame. Zero, where drawing needs no preparing, has them
    /// ready at once.
    /// </summary>
    public TimeSpan RehearsalBudget { get; set; }

    private bool _wantsUnusedMemoryReleased;

    /// <summary>
    /// After a screen that will not come back, such as the loader, asks the window to let the drawing layers that only
    /// it used go once the next frame has been shown, and to give what starting the game left behind back to the system
    /// where it can; its pictures go as they are released.
    /// </summary>
    public void ReleaseUnusedMemory() => _wantsUnusedMemoryReleased = true;

    /// <summary>True once after each <see cref="ReleaseUnusedMemory"/>, for the window that does the releasing.</summary>
    public bool TakeUnusedMemoryRequest()
    {
        var wanted = _wantsUnusedMemoryReleased;
        _wantsUnusedMemoryReleased = false;
        return wanted;
    }

    internal Box ScreenInWindow => new(_cornerInWindow.X, _cornerInWindow.Y, Width, Height);

    /// <summary>To the window's pixels, which start at its top left with y down.</summary>
    public Matrix3x2 WorldToWindow { get; private set; }

    private Vector2 Size => new(Width, Height);

    public void Resize(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / CanvasSize.X, windowHeight / CanvasSize.Y);
        Width = Math.Max(1, (int)MathF.Round(CanvasSize.X * scale));
        Height = Math.Max(1, (int)MathF.Round(CanvasSize.Y * scale));
        _cornerInWindow = new Vector2((windowWidth - Width) / 2, (windowHeight - Height) / 2);
        SafeArea = new Box(0, 0, Width, Height);
        WorldToWindow = Matrix3x2.CreateScale(Height / WorldHeight, -Height / WorldHeight)
            * Matrix3x2.CreateTranslation(_cornerInWindow + Size / 2);
        NeedsRedraw = true;
    }

    public Vector2 ScreenToWorld(Vector2 point) => (point - Size / 2) * (WorldHeight / Height);

    public Vector2 WorldToScreen(Vector2 point) => point * (Height / WorldHeight) + Size / 2;

    public Vector2 WindowToScreen(Vector2 point) => new(point.X - _cornerInWindow.X, Height - (point.Y - _cornerInWindow.Y));
}
