using Pelva.AnalyticsSpace;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva;

/// <summary>A crystal count that slides in and out and counts up as crystals fly into it. It starts hidden.</summary>
public abstract class CrystalDisplay(CrystalCounter crystalCounter, CrystalParticles crystalParticles) : Component
{
    private const float LingerSeconds = 0.25f;

    private RequestType lastRequest = RequestType.None;
    private bool? _savedClickable;
    private Tween? _lingering;

    /// <summary>What was asked for during a slide, to be carried out after it.</summary>
    public enum RequestType
    {
        Show,
        Hide,
        None,
    }

    public CrystalCounter CrystalCounter => crystalCounter;
    public CrystalParticles CrystalParticles => crystalParticles;
    public int CrystalCount { get; set => crystalCounter.CrystalCountDisplay = field = value; }
    public bool Clickable { get => crystalCounter.Clickable; set => crystalCounter.Clickable = value; }

    /// <summary>At the shown anchor, or on the way there.</summary>
    public bool IsCounterShown { get; private set; }

    public bool IsCounterMoving { get; private set; }

    /// <summary>Asked when a fly-in would hide the counter: whether what is on the screen by then still needs it.</summary>
    public Func<bool>? IsStillWanted { get; set; }

    protected bool IsCrystalPSPlaying { get; private set; }

    /// <summary>Calls back only when it starts a slide: not when the counter is shown already or has to wait its turn.</summary>
    public virtual void ShowCounter(bool useAnimation, Action? onComplete = null)
    {
        if (!TryStartSlide(RequestType.Show))
            return;
        crystalCounter.SceneObject.SetActive(true);
        crystalCounter.Show(useAnimation, () => EndSlide(useAnimation, onComplete));
    }

    /// <inheritdoc cref="ShowCounter"/>
    public virtual void HideCounter(bool useAnimation, Action? onComplete = null)
    {
        if (!TryStartSlide(RequestType.Hide))
            return;
        crystalCounter.Hide(useAnimation, () =>
        {
            crystalCounter.SceneObject.SetActive(false);
            EndSlide(useAnimation, onComplete);
        });
    }

    public void HideCounterDelayed(float delay, bool useAnimation, Action? onComplete = null) =>
        this.After(delay, () => HideCounter(useAnimation, onComplete));

    public void AddCrystalsWithParticles(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics)
    {
        // An earlier fly-in ends now, but its hiding waits until these crystals have arrived too.
        crystalParticles.Finish();
        hideOnComplete |= _lingering is { IsRunning: true };
        _lingering?.Stop();

        IsCrystalPSPlaying = true;
        _savedClickable ??= Clickable;
        Clickable = clickableWhileShowed;
        ShowCounter(useAnimation: true);
        new CrystalCountUp(crystalParticles, () => CrystalCount, count => CrystalCount = count)
            .Play(crystalCount, origin, destination, size, onFirstCrystalReached, onTargetReached, OnLanded);

        void OnLanded()
        {
            IsCrystalPSPlaying = false;
            if (hideOnComplete)
                _lingering = this.After(LingerSeconds, () => HideAfterFlyIn(hideOnCompleteWithAnimation));
            else
                RestoreClickable();
            // The change is what was earned or spent; the count shown before it, less the change, would be neither.
            if (needSendAnalytics && crystalCount != 0)
                TrackChange(crystalCount);
            onComplete?.Invoke();
        }
    }

    protected void CarryOutLastRequest(bool useAnimation)
    {
        (var request, lastRequest) = (lastRequest, RequestType.None);
        if (request == RequestType.Show)
            ShowCounter(useAnimation);
        else if (request == RequestType.Hide)
            HideCounter(useAnimation);
    }

    private static void TrackChange(int change) => AdjustManager.trackEvent(AdjustEvents.ResourcesOld(
        GameController.Instance.GetController<IGameStateController>().UserId, add: change > 0, Math.Abs(change)));

    private bool TryStartSlide(RequestType request)
    {
        if (IsCounterShown == (request == RequestType.Show))
            return false;
        if (IsCounterMoving)
        {
            lastRequest = request;
            return false;
        }
        (IsCounterShown, IsCounterMoving) = (!IsCounterShown, true);
        return true;
    }

    private void EndSlide(bool useAnimation, Action? onComplete)
    {
        IsCounterMoving = false;
        onComplete?.Invoke();
        CarryOutLastRequest(useAnimation);
    }

    private void HideAfterFlyIn(bool useAnimation)
    {
        if (IsStillWanted?.Invoke() == true)
        {
            RestoreClickable();
            return;
        }

        // A hide that starts no slide never calls back, which would leave the counter deaf to taps for good.
        if (!IsCounterShown || IsCounterMoving)
            RestoreClickable();
        HideCounter(useAnimation, RestoreClickable);
    }

    private void RestoreClickable()
    {
        if (!IsCrystalPSPlaying && _savedClickable is { } saved)
            (Clickable, _savedClickable) = (saved, null);
    }
}
