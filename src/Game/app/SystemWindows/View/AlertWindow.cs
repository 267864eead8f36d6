using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class AlertWindowSettings : WindowSettings;

/// <summary>
/// The bar that reports a failed request. It soon shrinks to an icon, and a tap opens it again. It lies over the screen
/// and under every window, since a window that needs the server tells of its own failure.
/// </summary>
public sealed class AlertWindow(Image background, Button popupButton, Label title, Label description)
    : WindowView<AlertWindowSettings>, IUnderOtherWindows
{
    private readonly float _collapseTime = 5;
    private readonly Image _background = background;
    private readonly Button _popupButton = popupButton;
    private readonly Label _title = title, _description = description;
    private Sequence _collapseAnimation = null!;
    private bool _collapseTimer;

    public override void Show(AlertWindowSettings settings)
    {
        var bar = _background.Rect.SizeDelta;
        _collapseAnimation = new Sequence(this, new Timeline()
            .At(0, 1, t => _background.Rect.SizeDelta = Vector2.Lerp(bar, new Vector2(bar.Y), t))
            .At(0, 1, t => _title.Alpha = _description.Alpha = 1 - t)).Rewind();
        _popupButton.SetAction(() =>
        {
            _collapseAnimation.PlayBackwards();
            ScheduleCollapse();
        });
        ScheduleCollapse();
        base.Show(settings);
    }

    private void ScheduleCollapse()
    {
        if (!_collapseTimer)
            StartRoutine(CollapseLater());
    }

    private IEnumerable<Wait> CollapseLater()
    {
        _collapseTimer = true;
        yield return Wait.Seconds(_collapseTime);
        _collapseTimer = false;
        _collapseAnimation.Rewind().Play();
    }
}
