/*
 * Builds one zodiac cell from the sign's own animated view, and answers selection by switching the
 * border and setting the animator's flags. InitItem creates the view and finds its label and
 * border, so it must run before Select or Deselect.
 */
using static Pelva.RegistrationScreen.ZodiacAnimator;

namespace Pelva.RegistrationScreen;

/// <summary>A zodiac sign in the earlier registration screen's grid.</summary>
public sealed class ZodiacGridItem : GridItem<ZodiacItemInfo>
{
    private Image borderImage = null!;
    private ZodiacAnimator animator = null!;

    public override void InitItem(ZodiacItemInfo info, float scaler, Action<ZodiacItemInfo>? onSelected)
    {
        base.InitItem(info, scaler, onSelected);
        animator = info.animatedView.Create(SceneObject);
        var view = animator.Rect;
        (view.AnchorMin, view.AnchorMax, view.Scale) = (Vector2.Zero, Vector2.One, Vector2.One);
        // With the anchors at the corners, zero offsets make the view fill its parent's area.
        view.OffsetMin = view.OffsetMax = Vector2.Zero;

        // Found by position: the label must be the first part and the border the second.
        var parts = SceneObject.Children[0].Children[0].Children;
        var zodiacNameText = parts[0].Get<Label>();
        borderImage = parts[1].Get<Image>();
        (zodiacNameText.Color, zodiacNameText.Text) = (info.textColor, info.regInfo.name);
        zodiacNameText.Rect.Scale *= scaler;
        btn.Clicked += () =>
        {
            // Comes before the flags: a cell that is already selected gets its own Deselect from
            // this call, which would otherwise leave the deactivate flag set.
            TakeSelection(borderImage);
            (animator[IS_DIACTIVATE], animator[IS_ACTIVATE], animator[IS_ICON_ANIM]) = (false, true, true);
        };
    }

    public override void Deselect()
    {
        base.Deselect();
        borderImage.SceneObject.SetActive(false);
        (animator[IS_DIACTIVATE], animator[IS_ACTIVATE], animator[IS_ICON_ANIM]) = (true, false, false);
    }

    public override void Select()
    {
        base.Select();
        borderImage.SceneObject.SetActive(true);
        (animator[IS_DIACTIVATE], animator[IS_ICON_ANIM]) = (false, true);
    }
}
