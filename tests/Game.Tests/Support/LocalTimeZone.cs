namespace Game.Tests.Support;

/// <summary>
/// Moves the whole process to another time zone until it is disposed. A test that uses it joins the collection of this
/// name, which runs alone.
/// </summary>
public sealed class LocalTimeZone : IDisposable
{
    private readonly string? _former = Environment.GetEnvironmentVariable("TZ");

    public LocalTimeZone(string zone)
    {
        MoveTo(zone);
        Assert.Equal(zone, TimeZoneInfo.Local.Id);
    }

    public void Dispose() => MoveTo(_former);

    private static void MoveTo(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }

    [CollectionDefinition(nameof(LocalTimeZone), DisableParallelization = true)]
    public sealed class RunsAlone;
}
