namespace Game.Tests.Support;

/// <summary>A request as <see cref="FakeServer"/> received it.</summary>
/// <param name="Target">The path and query as they were sent, without the leading slash.</param>
public sealed record FakeRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];
}
