/*
 * Fills one grid cell with an avatar's texture and border colour, and turns the border's scene
 * object on when the cell is selected and off when it is deselected. OnAlive finds both images, so
 * it must have run before InitItem writes to them.
 */
namespace Pelva.RegistrationScreen;

/// <summary>An avatar in the earlier registration screen's grid.</summary>
public sealed class AvatarGridItem : GridItem<AvatarItemInfo>
{
    private RawImage avatarImage = null!;
    private Image borderImage = null!;

    public override void InitItem(AvatarItemInfo info, float scaler, Action<AvatarItemInfo>? onSelected)
    {
        base.InitItem(info, scaler, onSelected);
        (avatarImage.Texture, borderImage.Color) = (info.avatarTexture, info.textColor);
        btn.Clicked += () => TakeSelection(borderImage);
    }

    public override void Deselect()
    {
        base.Deselect();
        borderImage.SceneObject.SetActive(false);
    }

    public override void Select()
    {
        base.Select();
        borderImage.SceneObject.SetActive(true);
    }

    protected override void OnAlive()
    {
        avatarImage = SceneObject.FindAllBelow<RawImage>()[0];
        // First throws if no direct child is named Border.
        borderImage = SceneObject.Children.First(child => child.Name == "Border").Get<Image>();
    }
}
