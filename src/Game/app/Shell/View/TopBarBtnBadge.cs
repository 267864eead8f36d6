/*
 * Shows or hides a badge by driving its group's alpha, at once or over a tween. Enable and Disable
 * both end in Switch, which remembers the last requested state and the latest fade. A new request
 * stops that fade before it heads for the other end.
 */
using Kelvor;

namespace Pelva;

/// <summary>A badge that fades in and out.</summary>
public class TopBarBtnBadge(AnimByTimeData animData, OpacityGroup canvasGroup) : Component
{
    private bool _isEnabled;
    private Tween? _fade;

    public virtual void Enable(bool withAnim) => Switch(true, withAnim, "BtnCounter Enable exception: ");

    public virtual void Disable(bool withAnim) => Switch(false, withAnim, "BtnCounter Disable exception: ");

    private void Switch(bool enable, bool withAnim, string failurePrefix)
    {
        // The badge starts out as disabled, so a first Disable leaves the alpha as it is.
        if (_isEnabled == enable)
            return;
        _isEnabled = enable;
        // An old fade left running would go on writing its alpha over the new one.
        _fade?.Stop();
        var end = enable ? 1f : 0f;
        if (withAnim)
            _fade = new Tween(canvasGroup, animData.Time, Step).Eased(Ease.Linear).Then(() => canvasGroup.Alpha = end);
        else
            canvasGroup.Alpha = end;

        void Step(float progress)
        {
            try
            {
                // With end 0 and a curve value of 0.25, the alpha is Lerp(1, 0, 0.25) = 0.75.
                canvasGroup.Alpha = float.Lerp(1 - end, end, animData.ViewAnimationCurve.Evaluate(progress));
            }
            catch (Exception exception)
            {
                Debug.Log(failurePrefix + exception.Message);
                _fade?.Stop();
            }
        }
    }
}
