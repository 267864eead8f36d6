/*
 * Shows a photo either blurred under a priced menu or sharp after a short reveal with a progress
 * bar. The caller loads the texture and picks the way; both pass through SetBluredContentImage,
 * because a reveal starts from the blurred picture and puts in the sharp one when its tween ends.
 * The bubble owns the blurred copy and destroys it, but never the texture it was given. A separate
 * routine can run a countdown in the timer label.
 */
using System.Globalization;
using Vexa.Experimental.Utils;

namespace Vexa.Chat.View;

/// <summary>A photo from the character: blurred behind an offer until it is bought, then revealed.</summary>
public sealed class CharacterImageMessage(
    RawImage contentImage, Button imageButton, SceneObject timerObject, Label timerText,
    SceneObject unblurMenu, Label priceText, Button unblurButton,
    SceneObject loadingBar, Image loadingProgressImage, Label loadingProgressText) : CharacterMessageView
{
    private const int BlurDownResolution = 3, BlurIterations = 5;
    private const float RevealSeconds = 2;

    private readonly RawImage _contentImage = contentImage;
    private readonly Button _imageButton = imageButton, _unblurButton = unblurButton;
    private readonly SceneObject _timerObject = timerObject, _unblurMenu = unblurMenu, _lodingBar = loadingBar;
    private readonly Label _timerText = timerText, _priceText = priceText, _loadingProgressText = loadingProgressText;
    private readonly Image _loadingProgressImage = loadingProgressImage;
    private Routine? _timer;
    private Texture? _blurred;
    private Tween? _reveal;

    public void SetImageClick(Action? onClick) => _imageButton.SetAction(onClick);

    public void SetBluredContentImage(Texture texture)
    {
        // The last blurred copy goes before a new one is made, so repeated calls keep no more than
        // one.
        _blurred?.Destroy();
        _contentImage.Texture = _blurred = texture.Blurred(BlurDownResolution, BlurIterations);
    }

    public void SetUnbluredContentImage(Texture texture)
    {
        SetBluredContentImage(texture);
        _lodingBar.SetActive(true);
        ShowProgress(0);
        // A reveal that is still running is stopped first, so that two tweens don't drive the same
        // bar.
        _reveal?.Stop();
        _reveal = new Tween(this, RevealSeconds, ShowProgress).Then(() =>
        {
            _lodingBar.SetActive(false);
            _contentImage.Texture = texture;
        });
    }

    public void DisplayUnblurMenu(int price, Action? unblurClickAction)
    {
        _unblurMenu.SetActive(true);
        _priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        _unblurButton.SetAction(unblurClickAction);
    }

    public void HideUnblurMenu()
    {
        _unblurMenu.SetActive(false);
        _unblurButton.SetAction(null);
    }

    /// <summary>Counts down to a local time. Nothing calls this, since no message carries a show time.</summary>
    public void StartTimer(DateTime expirationTime)
    {
        StopTimer();
        _timer = StartRoutine(CountDown(expirationTime));
    }

    public void StopTimer()
    {
        _timer?.Stop();
        _timer = null;
    }

    protected override void OnDestroyed() => _blurred?.Destroy();

    private void ShowProgress(float progress)
    {
        _loadingProgressImage.FillAmount = progress;
        // The cast cuts the fraction, so 0.999 shows 99 and 100 appears only when progress reaches
        // 1.
        _loadingProgressText.Text = ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerable<Wait> CountDown(DateTime expirationTime)
    {
        _timerObject.SetActive(true);
        // The time left is worked out anew each round, so late waits don't add up. A time already
        // past skips the loop, and the timer is hidden at once.
        while (expirationTime - App.Time.LocalNow is { Ticks: > 0 } left)
        {
            // TotalHours carries whole days over into hours: 26 hours and 5 minutes reads 26h.5m,
            // where Hours would give 2.
            _timerText.Text = $"{(int)left.TotalHours}h.{left.Minutes}m";
            yield return Wait.Seconds(1);
        }

        _timerObject.SetActive(false);
    }
}
