/*
 * Both directions share one tween that writes the group's alpha. It starts from a fixed 0 or 1, so
 * a half-faded group jumps there first.
 */
namespace Pelva.Extensions;

/// <summary>Fades an opacity group all the way in or out along a curve.</summary>
public static class UIExtensions
{
    public static Tween Show(this OpacityGroup group, AnimByTimeData showAnimData, Action? onComplete = null) =>
        Fade(group, 0, 1, showAnimData).Then(onComplete);

    public static Tween Hide(this OpacityGroup group, AnimByTimeData hideAnimData, Action? onComplete = null) =>
        Fade(group, 1, 0, hideAnimData).Then(onComplete);

    /// <summary>
    /// The tween runs linearly so that the data's curve alone shapes the fade: a curve value of
    /// 0.25 gives alpha 0.25 in Show and 0.75 in Hide.
    /// </summary>
    private static Tween Fade(OpacityGroup group, float from, float to, AnimByTimeData data) =>
        new Tween(group, data.Time, t => group.Alpha = float.Lerp(from, to, data.ViewAnimationCurve.Evaluate(t)))
            .Eased(Ease.Linear);
}
