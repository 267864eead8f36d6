namespace Engine.Loop;

/// <summary>Work that takes a step in every frame, from the one after it was started.</summary>
internal interface IFrameJob
{
    /// <summary>Returns false when the job is over.</summary>
    bool Step();
}
