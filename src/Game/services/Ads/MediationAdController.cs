/*
 * Connects one rewarded ad from the mediation client to the events of IAdController. Initialize
 * launches Start without waiting for it: Start initialises the client, creates the ad, attaches
 * the handlers and loads. ShowRewardedAd launches Show, which loads the same ad again once it has
 * been shown. Results reach callers only through the events and IsRewardedAdLoaded, since neither
 * entry point returns a task.
 */
using Newtonsoft.Json;
using Pelva;
using Pelva.Outside;
using Vexa.Game.Controller;

namespace Vexa.Advertising;

using Core = Vexa.Core.Core;

/// <inheritdoc cref="IAdController"/>
public sealed class MediationAdController : IAdController, IAbstractController
{
    private IRewardedAd? _rewardedAd;
    /// <summary>
    /// Set by OnLoaded and cleared once a show has completed. ShowRewardedAd asks the ad itself
    /// instead.
    /// </summary>
    private bool _isAdsLoaded;

    public event Action? RewardedAdLoadedStateChanged, RewardedAdFailedToLoad, RewardedAdFailedToShow;
    public event Action? RewardedAdClicked, RewardedAdClosed, OnUserEarnedReward;

    public bool IsRewardedAdLoaded => _isAdsLoaded;

    public void Initialize(IGameController registry) => Start(OutsideServices.Current.Ads).Forget();

    public void Preload() { }

    public void ShowRewardedAd()
    {
        if (_rewardedAd is { IsLoaded: true })
            Show(_rewardedAd).Forget();
    }

    private static void LogFailure(AdException failure) => Log.Info($"{failure.Kind}: {failure.Message}");

    private static void LogImpression(string unitId, object? data) =>
        Log.Info($"Impression event from ad unit id {unitId} {JsonConvert.SerializeObject(data, Formatting.Indented)}");

    private static async Task Load(IRewardedAd ad)
    {
        try
        {
            await ad.Load();
        }
        catch (AdException)
        {
            // The ad's own callback has reported it.
        }
    }

    private async Task Start(IAdMediationClient service)
    {
        try
        {
            await service.Initialize(Core.Config.RewardedAdConfig.GameId);
            _rewardedAd = service.CreateRewardedAd(Core.Config.RewardedAdConfig.UnitId);
        }
        catch (Exception exception)
        {
            // On this path _rewardedAd is still null, so ShowRewardedAd does nothing afterwards.
            Log.Info("Initialization Failed: " + exception.Message);
            return;
        }

        // The handlers go on before the first Load, or the outcome of that load could pass
        // unheard.
        _rewardedAd.Closed += () => RewardedAdClosed?.Invoke();
        _rewardedAd.Clicked += () => RewardedAdClicked?.Invoke();
        _rewardedAd.Loaded += OnLoaded;
        _rewardedAd.LoadFailed += OnLoadFailed;
        _rewardedAd.RewardGranted += () => OnUserEarnedReward?.Invoke();
        service.Impression += LogImpression;
        await Load(_rewardedAd);
    }

    private async Task Show(IRewardedAd ad)
    {
        try
        {
            await ad.Show();
        }
        catch (AdException failure)
        {
            LogFailure(failure);
            RewardedAdFailedToShow?.Invoke();
            return;
        }
        // Cleared before the reload, because OnLoaded can set it again while Load is awaited;
        // clearing it afterwards would wipe out the new ad's state.
        _isAdsLoaded = false;
        await Load(ad);
    }

    private void OnLoaded()
    {
        Log.Info("Ad loaded");
        _isAdsLoaded = true;
        RewardedAdLoadedStateChanged?.Invoke();
    }

    private void OnLoadFailed(AdException failure)
    {
        LogFailure(failure);
        RewardedAdFailedToLoad?.Invoke();
    }
}
