/// <summary>Recolours two sets of graphics while a toggle is on.</summary>
public sealed class CustomToggle(
    Toggle toggle, Color firstColor, Graphic[] toFirstColor, Color secondColor, Graphic[] toSecondColor)
    : Component
{
    private readonly Toggle _toggle = toggle;
    private readonly Color _firstColor = firstColor, _secondColor = secondColor;
    private readonly Graphic[] _toFirstColorList = toFirstColor, _toSecondColorList = toSecondColor;
    /// <summary>
    /// Matched by position to the graphics lists. They are empty until OnAlive, and Zip stops at
    /// the shorter sequence, so an earlier SwitchToggle changes nothing.
    /// </summary>
    private Color[] _firstStartColors = [], _secondStartColors = [];

    public void SwitchToggle(bool isOn)
    {
        foreach (var (graphic, startColor) in _toFirstColorList.Zip(_firstStartColors))
            graphic.Color = isOn ? _firstColor : startColor;
        foreach (var (graphic, startColor) in _toSecondColorList.Zip(_secondStartColors))
            graphic.Color = isOn ? _secondColor : startColor;
    }

    protected override void OnAlive()
    {
        // The colours are captured before the subscription, so that the first switch already has
        // something to go back to. Whatever colour a graphic has at this moment is the one it gets
        // when the toggle goes off.
        _firstStartColors = [.. _toFirstColorList.Select(graphic => graphic.Color)];
        _secondStartColors = [.. _toSecondColorList.Select(graphic => graphic.Color)];
        _toggle.Changed += SwitchToggle;
    }

    protected override void OnDestroyed() => _toggle.RemoveListeners();
}
