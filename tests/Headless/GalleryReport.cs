namespace Headless;

/// <summary>What one gallery page drew and found. It lives here so that it can pass in and out of a copy of the game.</summary>
public sealed class GalleryReport
{
    public List<string> Pictures { get; } = [];
    public List<string> Problems { get; } = [];
    public List<string> Templates { get; } = [];
    public List<string> ShownObjects { get; } = [];
}
