namespace Engine.Animation;

/// <summary>
/// A figure of pictures on <see cref="Bone"/>s. A skin says which picture each slot wears; animations, which are timelines
/// that pose the bones, play on numbered tracks, higher ones over lower ones.
/// </summary>
public sealed class Skeleton : Component, IPosesLate
{
    private readonly SortedList<int, Playhead> _tracks = [];
    private readonly List<Playhead> _ended = [];

    /// <summary>An animation has reached its end; a looping one does so in every round.</summary>
    public event Action<Playhead>? Completed;

    public Dictionary<string, Timeline> Animations { get; } = [];
    public Dictionary<string, (Image Slot, Texture Picture)[]> Skins { get; } = [];
    public string? Skin { get; private set; }
    public IList<Playhead> Tracks => _tracks.Values;

    public void SetSkin(string name)
    {
        foreach (var (slot, picture) in Skins[name])
            slot.Picture = picture;
        Skin = name;
    }

    public void SetAnimation(int track, string name, bool loop) =>
        _tracks[track] = new Playhead(name, Animations[name], loop) { Time = 0 };

    /// <summary>Leaves the bones as they stand.</summary>
    public void ClearTracks() => _tracks.Clear();

    Component IPosesLate.Owner => this;

    void IPosesLate.PoseNow()
    {
        foreach (var track in _tracks.Values)
            track.CatchUp();
    }

    protected override void OnFrame()
    {
        _ended.Clear();
        var isSeen = _tracks.Count == 0 || !IsCovered;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks.GetValueAtIndex(i);
            if (track.Advance(App.Time.Delta, isSeen))
                _ended.Add(track);
        }

        if (!isSeen)
            SceneObject.Runtime.UnseenPoses.Add(this);

        // Afterwards, because a listener usually starts the next animation.
        foreach (var track in _ended)
            Completed?.Invoke(track);
    }
}
