namespace Desktop.Windowing.Surfaces;

/// <summary>A way of getting the engine's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>How much of a frame may go to preparing what is about to appear.</summary>
    TimeSpan RehearsalBudget { get; }

    /// <summary>Draws the whole window, at the size that it has now, and shows the result.</summary>
    void Present(Runtime runtime);

    /// <summary>Lets go of what the drawing keeps between frames and no screen that is left uses, after a frame was shown.</summary>
    void ReleaseUnusedMemory();

    /// <summary>Lets go of the textures and layers that no frame has drawn with for a while.</summary>
    void LetGoOfUnused(TimeSpan unusedFor);
}
