/*
 * Keeps a stage number from 0 to stageCount and shows it both as text and as the filling of a bar.
 * ShowStage stores the number and writes the text together; its callers move the bar themselves.
 */
namespace Pelva.RegistrationScreen;

/// <summary>The stage display of the earlier registration screen, which nothing opens.</summary>
public sealed class RegistrationProgress(
    ProgressBar progressBar, Label progressText, int stageCount = 7, string format = "stage: {0}/{1}")
    : Component
{
    // The bar takes 100 for an empty one.
    private const float FullBar = 99.99f;

    private readonly string _progressText = format;
    private readonly float progressStep = 100f / stageCount;
    private int stage;

    public void Reset()
    {
        progressBar.Reset();
        ShowStage(0);
    }

    public void IncrementProgress(Action? onIncremented)
    {
        // At the last stage the bar doesn't move, so the callback is run here instead of being
        // handed to it.
        if (stage >= stageCount)
        {
            onIncremented?.Invoke();
            return;
        }
        ShowStage(stage + 1);
        progressBar.AddProgress(progressStep, withAnim: true, onIncremented, resetProgressOnfull: false);
    }

    public void SetProgressStage(int stage)
    {
        ShowStage(Math.Clamp(stage, 0, stageCount));
        // Uses the field, which ShowStage has just clamped, not the parameter: with 7 stages, 9
        // becomes 7, about 100, and is cut to 99.99.
        progressBar.SetProgress(Math.Min(progressStep * this.stage, FullBar));
    }

    protected override void OnAlive() => Reset();

    private void ShowStage(int reached) =>
        (stage, progressText.Text) = (reached, string.Format(_progressText, reached, stageCount));
}
