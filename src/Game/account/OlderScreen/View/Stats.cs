/*
 * Writes one set of statistics into the labels, slider, icon and fill that the row was built with;
 * each Init call overwrites all of them.
 */
namespace Pelva.RegistrationScreen;

/// <summary>A row of statistics of the earlier profile view, which nothing opens.</summary>
public sealed class Stats(Label nameState, Label level, Label count, Slider percent, RawImage icon, Image sliderFill) : Component
{
    private readonly Label _nameState = nameState, _level = level, _count = count;
    private readonly Slider _percent = percent;
    private readonly RawImage _icon = icon;
    private readonly Image _sliderFill = sliderFill;

    /// <summary>
    /// A percent of 45 sets the slider to 0.45; count 3 with levelUpCount 10 reads 3/10.
    /// </summary>
    public void Init(string name, int level, int count, int levelUpCount, int percent, Texture? icon, Color color)
    {
        (_nameState.Text, _level.Text, _count.Text) = (name, $"{level}lvl", $"{count}/{levelUpCount}");
        (_percent.Value, _icon.Texture, _sliderFill.Color) = (percent / 100f, icon, color);
    }
}
