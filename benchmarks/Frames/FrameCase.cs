namespace Frames;

/// <summary>Something to show, and what the player does to it before each frame, given the frame's number from 0.</summary>
internal sealed record FrameCase(string Name, Func<SceneObject> Build, Action<int> Act)
{
    /// <summary>For content that loads: the first frame is the one after this holds.</summary>
    public Func<bool> IsReady { get; init; } = () => true;
}
