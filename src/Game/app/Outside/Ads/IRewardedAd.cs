namespace Pelva.Outside;

/// <summary>The rewarded ad of one ad unit. It has to be loaded again after each show.</summary>
public interface IRewardedAd
{
    event Action? Loaded, Clicked, Closed, RewardGranted;

    event Action<AdException>? LoadFailed;

    /// <summary>Ready to be shown, which it still is after a show that failed.</summary>
    bool IsLoaded { get; }

    /// <exception cref="AdException">There is no ad; <see cref="LoadFailed"/> has been raised too.</exception>
    Task Load();

    /// <summary>Covers the game, and completes when the ad has been closed.</summary>
    /// <exception cref="AdException">The ad could not be shown.</exception>
    Task Show();
}
