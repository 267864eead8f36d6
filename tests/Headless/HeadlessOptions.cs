using Microsoft.Extensions.Time.Testing;

namespace Headless;

public sealed record HeadlessOptions
{
    /// <summary>Pass one clock to a server and to several runs to let time go on between them.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Null gives a new folder, which is deleted after the run.</summary>
    public string? DataFolder { get; init; }

    public string? LaunchLink { get; init; }
    public IAudioOutput? AudioOutput { get; init; }
}
