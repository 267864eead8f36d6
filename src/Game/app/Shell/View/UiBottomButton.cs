/*
 * Draws one bottom button and reports its clicks with its type. The count and the selection are
 * set apart: SetCount stores the number and writes the text, while the IsSelected setter reads
 * that number to decide whether the counter is visible. UiView wires the click, passes on counts
 * and sets the selection.
 */
namespace Vexa.Ui.View;

/// <summary>One tab. Its badge appears and goes when the selection changes, and never shows on the selected tab.</summary>
public sealed class UiBottomButton(UiBottomButtonType buttonType, Image image, SceneObject? counter, Label countText) : Component
{
    private readonly UiBottomButtonType _buttonType = buttonType;
    private int _count;
    private bool _isSelected;

    public event Action<bool>? SelectionSet;

    public UiBottomButtonType Type => _buttonType;
    public bool ChangeColor { get; init; }
    public bool ChangeSprite { get; init; }
    public Color SelectedColor { get; init; }
    public Color DeselectedColor { get; init; }
    public Texture? SelectedSprite { get; init; }
    public Texture? DeselectedSprite { get; init; }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            // A count of 3 shows on an unselected tab; a count of 0, or being selected, hides it.
            counter?.SetActive(_count > 0 && !value);
            if (ChangeColor)
                image.Color = value ? SelectedColor : DeselectedColor;
            if (ChangeSprite)
                image.Picture = value ? SelectedSprite : DeselectedSprite;
            // Raised last, so handlers find the counter, colour and sprite already changed.
            // Setting the same value again raises it too.
            SelectionSet?.Invoke(value);
        }
    }

    public void Initialize(Action<UiBottomButtonType> onClick) => SceneObject.Get<Button>().SetAction(() => onClick(_buttonType));

    public void SetCount(int count) => (_count, countText.Text) = (count, $"{count}");
}
