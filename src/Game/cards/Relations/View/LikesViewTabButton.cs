/*
 * Shows one tab of the likes screen, with its count and its selected or deselected colours; the
 * tap action and the choice of tab come from the owner.
 */
using System.Globalization;

namespace Vexa.Match.View;

/// <summary>The switch to one of the two lists of likes, with a count.</summary>
public sealed class LikesViewTabButton(
    Button button, Image bg, Label text, SceneObject counterBg, Label counter,
    Color selectedBgColor, Color selectedTextColor, Color deselectedBgColor, Color deselectedTextColor) : Component
{
    public Button Button => button;
    public string Text { get => text.Text; set => text.Text = value; }
    public bool IsInteractable { get => button.Interactable; set => button.Interactable = value; }

    /// <summary>
    /// The label's text is the only store of the number, so reading it back parses that text and
    /// throws if it isn't a whole number. At 0 the badge is hidden.
    /// </summary>
    public int Counter
    {
        get => int.Parse(counter.Text, CultureInfo.InvariantCulture);
        set
        {
            counter.Text = value.ToString(CultureInfo.InvariantCulture);
            counterBg.SetActive(value > 0);
        }
    }

    public bool IsSelected
    {
        set => (bg.Color, text.Color) = value ? (selectedBgColor, selectedTextColor) : (deselectedBgColor, deselectedTextColor);
    }
}
