using Pelva.Theme;

namespace Pelva.Experimental.Popups;

/// <summary>
/// The base of every popup. It sits on a root with a canvas and an opacity group, and can be shown again and again. A show
/// or hide that is overtaken by the other, or by a release, ends without its "completely" event.
/// </summary>
public class AnimatedPopup : Component, IPopup
{
    private Tween? _animation;
    private int _transition;

    public event Action? Showed, ShowedCompletely, Hid, HidCompletely;

    public PopupAnimationSettings settings { get; init; } = Motion.Dialog;
    public bool UseShowAnimation { get; set; } = true;
    public bool UseHideAnimation { get; set; } = true;
    public bool IsShown { get; private set; }

    public Canvas canvas { get => field ??= SceneObject.Get<Canvas>(); init; }
    public OpacityGroup canvasGroup { get => field ??= SceneObject.Get<OpacityGroup>(); init; }

    public virtual void OnInitialize() => SwitchOff();

    public virtual async Task Show()
    {
        var transition = BeginTransition();
        SceneObject.SetActive(true);
        (canvasGroup.Interactable, canvas.Enabled, IsShown) = (true, true, true);
        settings.Apply(canvasGroup, isShowing: true, progress: UseShowAnimation ? 0 : 1);
        canvasGroup.Alpha = UseShowAnimation ? 0 : 1;
        Showed?.Invoke();
        if (await Animate(transition, UseShowAnimation))
            ShowedCompletely?.Invoke();
    }

    public virtual async Task Hide()
    {
        var transition = BeginTransition();
        (canvasGroup.Interactable, IsShown) = (false, false);
        Hid?.Invoke();
        if (!await Animate(transition, UseHideAnimation))
            return;
        canvas.Enabled = false;
        HidCompletely?.Invoke();

        // A listener may have shown the popup again.
        SceneObject.SetActive(IsShown);
    }

    public virtual void OnRelease()
    {
        SwitchOff();
        Showed = ShowedCompletely = Hid = HidCompletely = null;
    }

    public override string ToString() => $"{SceneObject.Name} ({GetType().FullName})";

    private void SwitchOff()
    {
        BeginTransition();
        IsShown = false;
        if (!IsAlive)
            return;
        canvas.Enabled = false;
        SceneObject.SetActive(false);
    }

    private int BeginTransition()
    {
        _animation?.Stop();
        return ++_transition;
    }

    /// <summary>False when the transition was overtaken, or the popup destroyed.</summary>
    private async Task<bool> Animate(int transition, bool isAnimated)
    {
        if (isAnimated && transition == _transition)
        {
            var animation = new Tween(this, settings.duration, progress => settings.Apply(canvasGroup, IsShown, progress));
            _animation = animation.Eased(Ease.Linear);
            await Wait.While(() => animation.IsRunning);
        }
        return transition == _transition && IsAlive;
    }
}
