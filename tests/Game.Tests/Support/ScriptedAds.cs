/*
 * Acts as mediation client and rewarded ad in one object, as CreateRewardedAd returns the instance
 * itself, and sends Initialize, Load and Show through Step, which waits briefly and then returns
 * or throws.
 */
using Pelva.Outside;

namespace Game.Tests.Support;

/// <summary>An ad service whose ad is over at once, and which fails at the step that it is told to.</summary>
public sealed class ScriptedAds(string? failingStep = null) : IAdMediationClient, IRewardedAd
{
    public event Action<string, object?>? Impression;
    public event Action? Loaded, Clicked, Closed, RewardGranted;
    public event Action<AdException>? LoadFailed;

    public bool IsLoaded { get; private set; }

    public Task Initialize(string gameId) => Step(nameof(Initialize));

    public IRewardedAd CreateRewardedAd(string unitId) => this;

    public async Task Load()
    {
        // Load alone hands an event to Step; a failing Show just throws and leaves IsLoaded true.
        await Step(nameof(Load), LoadFailed);
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public async Task Show()
    {
        await Step(nameof(Show));
        IsLoaded = false;
        Impression?.Invoke("unit", null);
        Clicked?.Invoke();
        Closed?.Invoke();
        // The reward comes after Closed, so at closing a listener can't yet tell that none was
        // earned.
        RewardGranted?.Invoke();
    }

    private async Task Step(string name, Action<AdException>? report = null)
    {
        await Wait.Seconds(0.1);
        if (name != failingStep)
            return;
        var failure = new AdException("NoFill", $"{name} went wrong");
        report?.Invoke(failure);
        throw failure;
    }
}
