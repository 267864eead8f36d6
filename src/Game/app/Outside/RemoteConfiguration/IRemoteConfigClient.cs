namespace Pelva.Outside;

/// <summary>The client of the remote configuration service.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Fetches the values, unless those it has are younger than <paramref name="cacheAge"/>.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read; false when there were no new ones.</summary>
    Task<bool> ActivateAsync();

    /// <summary>A key that the service does not hold gives the empty text.</summary>
    RemoteValue GetValue(string key);
}
