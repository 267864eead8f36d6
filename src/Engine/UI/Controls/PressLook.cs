namespace Engine.UI;

/// <summary>Makes a control's face light up under the pointer, and sink and darken while it is pressed.</summary>
public sealed class PressLook(Control control, Image face) : Component
{
    private const float Seconds = 0.08f, HoverShade = 0.07f, PressShade = -0.1f;

    private Tween? _change;

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float Drop { get; init; } = 6;

    protected override void OnAlive() => control.StateChanged += Show;

    protected override void OnDisabled()
    {
        _change?.Stop();
        (face.Shade, face.Rect.Nudge) = (0, Vector2.Zero);
    }

    private void Show(ControlState state)
    {
        var (fromShade, fromNudge) = (face.Shade, face.Rect.Nudge);
        var toShade = state switch { ControlState.Hovered => HoverShade, ControlState.Pressed => PressShade, _ => 0 };
        var toNudge = new Vector2(0, state == ControlState.Pressed ? -Drop : 0);
        _change?.Stop();
        _change = this.Tween(0, 1, Seconds, t =>
            (face.Shade, face.Rect.Nudge) = (float.Lerp(fromShade, toShade, t), Vector2.Lerp(fromNudge, toNudge, t)));
    }
}
