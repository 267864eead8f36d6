/*
 * Shows the reward for a new relation level and times its own entrance and exit. Show fills in the
 * amount and the photo and plays the entrance. Hide starts a routine that plays the exit, waits
 * until the animator's timeline calls OnHideAnimationComplete, and only then lets the base class
 * hide the window.
 */
using Vexa.Utils.MultimediaCache;
using Vexa.Window.View;

namespace Vexa.Chat.View;

/// <summary>Celebrates a new relation level and offers its crystals. Its animator brings it in and takes it out.</summary>
public sealed class RelationUpWindow(
    Button collectButton, Label crystalCountText, Animator animator, RawImage characterPhoto, LayoutRect crystallsPosition,
    string showAnimationName, string hideAnimationName) : WindowView<RelationUpWindowSettings>
{
    private static readonly (int, int) CharacterAvatarResolution = (512, 512);

    private readonly Button _collectButton = collectButton;
    private readonly Label _crystalCountText = crystalCountText;
    private readonly Animator _animator = animator;
    private readonly RawImage _characterPhoto = characterPhoto;
    private readonly LayoutRect _crystallsPosition = crystallsPosition;
    private readonly string _showAnimationName = showAnimationName, _hideAnimationName = hideAnimationName;
    /// <summary>
    /// True from the start of the exit animation until its end event, which is what the hiding
    /// routine waits for.
    /// </summary>
    private bool _isHidingAnimationRunning;

    public override void Show(RelationUpWindowSettings settings)
    {
        _crystalCountText.Text = $"{settings.RewardAmount}";
        _characterPhoto.ShowFromUrl(settings.CharacterAvatarUrl, CharacterAvatarResolution);
        _collectButton.SetAction(Collect);
        // Lifts the lock that Collect leaves behind, in case the window is shown again.
        _collectButton.Interactable = true;
        base.Show(settings);
        _animator.Play(_showAnimationName);
    }

    public override void Hide()
    {
        // Further calls during the exit are ignored; otherwise a second routine would restart the
        // animation and hide the window twice.
        if (!_isHidingAnimationRunning)
            StartRoutine(HideAfterAnimation());
    }

    public void OnShowAnimationComplete() { }

    public void OnHideAnimationComplete() => _isHidingAnimationRunning = false;

    private void Collect()
    {
        Settings.CollectPressed?.Invoke(_crystallsPosition.WorldPosition);
        // Locks the button until the next Show, so that one showing cannot be collected
        // repeatedly.
        _collectButton.Interactable = false;
    }

    private IEnumerable<Wait> HideAfterAnimation()
    {
        // The flag is raised before the animation starts, so that the end event always finds it
        // set and can clear it.
        _isHidingAnimationRunning = true;
        _animator.Play(_hideAnimationName);
        yield return Wait.While(() => _isHidingAnimationRunning);
        // This has to be the base method: the override would only start the routine again.
        base.Hide();
    }
}
