namespace Vexa.Advertising;

/// <summary>Keeps one rewarded ad loaded, and shows it on request.</summary>
public interface IAdController
{
    bool IsRewardedAdLoaded { get; }

    /// <summary>Raised when an ad has loaded, but not when it has been used up.</summary>
    event Action? RewardedAdLoadedStateChanged;

    event Action? RewardedAdFailedToLoad;

    event Action? RewardedAdFailedToShow;

    event Action? RewardedAdClicked;

    event Action? RewardedAdClosed;

    /// <summary>Comes before or after <see cref="RewardedAdClosed"/>, as the ad service pleases, or not at all.</summary>
    event Action? OnUserEarnedReward;

    /// <summary>Does nothing, and raises nothing, while no ad is loaded.</summary>
    void ShowRewardedAd();
}
