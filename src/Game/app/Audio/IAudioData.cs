namespace Vexa.Core.Audio;

/// <summary>The handle of one audio effect, through which its progress and end are reported.</summary>
public interface IAudioData
{
    Guid Guid { get; }

    /// <summary>The clip's URL.</summary>
    string Path { get; }

    bool IsPlaying { get; }

    /// <summary>The played fraction.</summary>
    float Progress { get; }

    /// <summary>The clip's length in seconds, once it is loaded.</summary>
    float Time { get; }

    Action<float>? OnUpdate { get; set; }
    Action? OnPlay { get; set; }
    Action? OnStop { get; set; }
    Action? OnLoaded { get; set; }
    Action? OnPause { get; set; }
}
