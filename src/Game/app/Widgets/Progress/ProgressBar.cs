using Kelvor;

namespace Pelva;

/// <summary>
/// A percentage that rolls over at 100. In an animated addition the preview fill runs ahead and the main fill follows;
/// such additions play one after another. The template stretches both fills across the bar and lays them out empty.
/// </summary>
public sealed class ProgressBar(
    ProgressAnimData progressAnimData, LayoutRect fillingProgressBar, LayoutRect previewFillingProgressBar,
    OpacityGroup canvasGroup) : Component
{
    private const float FullFrom = 99.5f;

    private readonly List<Routine> _routines = [];

    // The offset of a fill's right edge at 0 %; at 100 % it is 0. The main fill's offset is the only record of the percentage.
    private readonly float zeroValue = fillingProgressBar.SizeDelta.X;
    private bool checkAnim;
    private Tween? showHideTween;

    /// <summary>An animated addition has filled the bar.</summary>
    public event Action? ProgressBarFull;

    public float Progress => (zeroValue - fillingProgressBar.OffsetMax.X) / zeroValue * 100;

    /// <summary>Shows the remainder by 100, so 100 is an empty bar.</summary>
    public void SetProgress(float progress)
    {
        var offset = zeroValue * (100 - progress % 100) / 100;
        UpdateProgress(offset);
        UpdatePreviewProgress(offset);
    }

    public float GetChangedProgress(float progressAddValue) => (Progress + progressAddValue) % 100;

    public void AddProgress(float progressValue, bool withAnim, Action? onAdded = null, bool resetProgressOnfull = true)
    {
        if (withAnim)
        {
            Run(AddProgressWithAnimation(progressValue, onAdded, resetProgressOnfull));
            return;
        }
        SetProgress(GetChangedProgress(progressValue));
        onAdded?.Invoke();
    }

    /// <summary>Empties the bar and drops every addition without its callback. A fade goes on.</summary>
    public void Reset()
    {
        DropAdditions();
        SetProgress(0);
    }

    public void EnableProgress(bool enable, bool withAnim, Action? onEnabled = null)
    {
        showHideTween?.Stop();
        var (from, to) = (canvasGroup.Alpha, enable ? 1f : 0f);
        if (!withAnim || from == to)
        {
            canvasGroup.Alpha = to;
            onEnabled?.Invoke();
            return;
        }

        var (seconds, curve) = enable
            ? (progressAnimData.AppearProgressBarDuration, progressAnimData.AppearAnimationCurve)
            : (progressAnimData.HideProgressBarDuration, progressAnimData.HideAnimationCurve);
        var distance = Math.Abs(to - from);
        showHideTween = this
            .Tween(1 - distance, 1, seconds / distance, u => canvasGroup.Alpha = Lerp(from, to, curve.Evaluate(u)))
            .Eased(Ease.Linear).Then(onEnabled);
    }

    // Routines end when the object is switched off, and the bar must not stay busy for ever.
    protected override void OnDisabled() => DropAdditions();

    protected override void OnDestroyed() => ProgressBarFull = null;

    private IEnumerable<Wait> AddProgressWithAnimation(float progressValue, Action? onAdded, bool resetProgressOnfull)
    {
        if (checkAnim)
            yield return Wait.While(() => checkAnim);
        StartAddProgressWithAnimation(progressValue, onAdded, resetProgressOnfull);
    }

    private void StartAddProgressWithAnimation(float progressValue, Action? onAdded, bool resetProgressOnfull)
    {
        checkAnim = true;
        var remainder = Progress + progressValue - 100;
        var start = fillingProgressBar.OffsetMax.X;
        var end = Math.Clamp(start - Math.Clamp(progressValue, 0, 100) * zeroValue / 100, zeroValue, 0);
        Run(AddProgressAnimation(UpdatePreviewProgress, start, end, Follow));

        void Follow() => Run(AddProgressAnimation(
            UpdateProgress, start, previewFillingProgressBar.OffsetMax.X,
            () => OnProgressAdded(remainder, onAdded, resetProgressOnfull)));
    }

    private IEnumerable<Wait> AddProgressAnimation(Action<float> update, float from, float to, Action onComplete)
    {
        var endTime = App.Time.Elapsed + progressAnimData.AddProgressDuration;
        while (App.Time.Elapsed < endTime)
        {
            var t = 1 - (float)(endTime - App.Time.Elapsed) / progressAnimData.AddProgressDuration;
            update(Lerp(from, to, progressAnimData.ViewAnimationCurve.Evaluate(t)));
            yield return Wait.NextFrame();
        }
        update(Lerp(from, to, progressAnimData.ViewAnimationCurve.Evaluate(1)));
        onComplete();
    }

    private void OnProgressAdded(float progressRemainder, Action? onAdded, bool resetProgressOnfull)
    {
        if (Progress >= FullFrom)
        {
            Debug.Log("OnProgressBarFull");
            if (resetProgressOnfull)
                SetProgress(0);
            ProgressBarFull?.Invoke();

            // A listener may have reset the bar.
            if (!checkAnim)
                return;

            // A bar that stays full has no room for the remainder.
            if (resetProgressOnfull && progressRemainder > 0)
            {
                StartAddProgressWithAnimation(progressRemainder, onAdded, resetProgressOnfull);
                return;
            }
        }
        checkAnim = false;
        onAdded?.Invoke();
    }

    private void UpdateProgress(float offset) => fillingProgressBar.OffsetMax = fillingProgressBar.OffsetMax with { X = offset };

    private void UpdatePreviewProgress(float offset) =>
        previewFillingProgressBar.OffsetMax = previewFillingProgressBar.OffsetMax with { X = offset };

    private void Run(IEnumerable<Wait> steps)
    {
        _routines.RemoveAll(routine => !routine.IsRunning);
        _routines.Add(StartRoutine(steps));
    }

    private void DropAdditions()
    {
        checkAnim = false;
        _routines.ForEach(routine => routine.Stop());
    }

    private static float Lerp(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0, 1));
}
