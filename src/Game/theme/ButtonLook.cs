namespace Pelva.Theme;

/// <summary>Dresses a button in its style, and in the disabled one while it cannot be used.</summary>
public sealed class ButtonLook(Button button, Image face, Image lip, ButtonStyle style) : Component
{
    private Graphic[] _lettering = [];

    protected override void OnAlive()
    {
        // Only what was written in the style's colour follows it; a crystal beside the text keeps its own.
        _lettering = [.. face.SceneObject.FindAllBelow<Graphic>(includeInactive: true).Where(IsLettering)];
        button.StateChanged += Show;
        Show(button.State);
    }

    private bool IsLettering(Graphic graphic) => graphic.Color == style.Text || graphic.Color == Palette.Text;

    private void Show(ControlState state)
    {
        var worn = state == ControlState.Disabled ? ButtonStyle.Disabled : style;
        (face.Gradient, face.Outline, lip.Color) = (worn.Face, new Outline(worn.Edge, Metrics.LineWidth), worn.Lip);
        foreach (var graphic in _lettering)
            graphic.Color = worn.Text;
    }
}
