using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the ad service: it always has an ad, which is the game's own <see cref="RewardedAdCard"/>.</summary>
public sealed class AdMediationStandIn : IAdMediationClient
{
    public event Action<string, object?>? Impression;

    public Task Initialize(string gameId) => Task.CompletedTask;

    public IRewardedAd CreateRewardedAd(string unitId) => new RewardedAdCard(onSeen: () => Impression?.Invoke(unitId, null));
}
