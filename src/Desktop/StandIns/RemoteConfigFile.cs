using System.Text.Json.Nodes;
using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>
/// Stands in for the remote configuration service with a JSON file, in which a record may be written as an object. The
/// server address is always the one that the game was launched with.
/// </summary>
public sealed class RemoteConfigFile(string path, Uri serverAddress) : IRemoteConfigClient
{
    private JsonObject? _fetched;
    private JsonObject _active = [];

    public async Task FetchAsync(TimeSpan cacheAge) =>
        _fetched = await Background.Run(() => JsonNode.Parse(File.ReadAllText(path))?.AsObject());

    public Task<bool> ActivateAsync()
    {
        var hasNewValues = _fetched is not null;
        (_active, _fetched) = (_fetched ?? _active, null);
        return Task.FromResult(hasNewValues);
    }

    public RemoteValue GetValue(string key) => new(
        key is "DevServerAddress" or "ProdServerAddress" ? serverAddress.AbsoluteUri : _active[key]?.ToString() ?? "");
}
