/*
 * Switches a voice bubble between loading and loaded, playing and idle, locked and open. It plays
 * no sound itself: its owner forwards the clip's start and stop to PlayPlaybackAnimation and
 * StopPlaybackAnimation, along with the clip's length. Two tweens, one filling the waveform and
 * one counting down the timer, run over that same length, and the timer's end returns the bubble
 * to idle.
 */
using System.Globalization;

namespace Vexa.Chat.View;

/// <summary>A voice message: a player with a waveform and a countdown, dimmed behind an offer until it is bought.</summary>
public sealed class CharacterAudioMessage(
    SceneObject loadingIcon, SceneObject loadedIconsGroup, SceneObject playIcon, SceneObject pauseIcon,
    Image playbackImage, OpacityGroup lockGroup, SceneObject unlockMenu, Label timerText,
    Button button, Button purchaseButton, Label purchasePrice) : CharacterMessageView
{
    public const string TimerDefaultValue = "00:00";
    public const float LockedStateAlpha = 0.5f, UnlockStateAlpha = 1;

    private readonly SceneObject _loadingIcon = loadingIcon, _loadedIconsGroup = loadedIconsGroup;
    private readonly SceneObject _playIcon = playIcon, _pauseIcon = pauseIcon, _unlockMenu = unlockMenu;
    private readonly Image _playbackImage = playbackImage;
    private readonly OpacityGroup _lockCanvasGroup = lockGroup;
    private readonly Label _timerText = timerText, _purchasePrice = purchasePrice;
    private readonly Button _button = button, _purchaseButton = purchaseButton;
    private Tween? _playbackImageTween, _playbackTimerTween;

    public void SetLoadedState(bool state)
    {
        _loadingIcon.SetActive(!state);
        _loadedIconsGroup.SetActive(state);
    }

    /// <summary>True while it plays, which shows the pause icon.</summary>
    public void SetPlayIconState(bool state)
    {
        _pauseIcon.SetActive(state);
        _playIcon.SetActive(!state);
    }

    public void PlayPlaybackAnimation(float playbackTime)
    {
        // Going back to idle first ends the tweens of an earlier run, which would write to the
        // same image and label, and sets the fill to 0 for the new run.
        StopPlaybackAnimation();
        SetPlayIconState(true);
        ShowTimeLeft(playbackTime);
        _playbackImageTween = _playbackImage.FillTo(1, playbackTime).Eased(Ease.Linear);
        // Start value and duration are the same number and the easing is linear, so the value is
        // the seconds left: a 75 second clip begins at 01:15 and shows 01:00 after 15 seconds.
        _playbackTimerTween = this.Tween(playbackTime, 0, playbackTime, ShowTimeLeft)
            .Eased(Ease.Linear).Then(StopPlaybackAnimation);
    }

    public void StopPlaybackAnimation()
    {
        _playbackImageTween?.Stop();
        _playbackTimerTween?.Stop();
        (_playbackImage.FillAmount, _timerText.Text) = (0, TimerDefaultValue);
        SetPlayIconState(false);
    }

    public void SetClickAction(Action? action) => _button.SetAction(action);

    public void SetLockState(bool state)
    {
        _unlockMenu.SetActive(state);
        (_lockCanvasGroup.Interactable, _lockCanvasGroup.Alpha) = (!state, state ? LockedStateAlpha : UnlockStateAlpha);
    }

    public void SetPurchasePrice(int value) => _purchasePrice.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SetPurchaseClickAction(Action? action) => _purchaseButton.SetAction(action);

    /// <summary>
    /// Gives the bubble its idle look, with an empty waveform and the play icon, before anything
    /// has played.
    /// </summary>
    protected override void OnAlive() => StopPlaybackAnimation();

    /// <summary>
    /// Fractions are cut and not rounded, so 75.9 seconds still reads 01:15.
    /// </summary>
    private void ShowTimeLeft(float seconds) =>
        _timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}
