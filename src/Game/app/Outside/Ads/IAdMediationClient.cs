namespace Pelva.Outside;

/// <summary>The service that supplies rewarded ads. It calls back on the main thread.</summary>
public interface IAdMediationClient
{
    /// <summary>An ad was seen: its ad unit, and whatever the service reports about it.</summary>
    event Action<string, object?>? Impression;

    Task Initialize(string gameId);

    IRewardedAd CreateRewardedAd(string unitId);
}
