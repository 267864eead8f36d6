using Pelva;

namespace Vexa.Character.View.Gallery;

/// <summary>One thumbnail of the <see cref="CharacterGallery"/>.</summary>
public sealed class CharacterGalleryPreview(LockablePhotoParts parts, Label text, LoadingBar loadingBar, Button imageButton)
    : LockablePhoto(parts)
{
    private readonly Label _text = text;
    private readonly LoadingBar _loadingBar = loadingBar;

    public Button ImageButton { get; } = imageButton;

    /// <summary>Its place in the grid, which is also its page in the viewer.</summary>
    public int OrderIndex { get; set; }

    public void Initialize(MediaDataStruct data, Action<string>? onBuyClick, Action<string>? onCooldownEnds)
    {
        _loadingBar.SceneObject.SetActive(true);
        Load(data, onBuyClick, onCooldownEnds);
    }

    public override void EnableBuyButton(bool enable)
    {
        _text.SceneObject.SetActive(enable);
        base.EnableBuyButton(enable);
    }

    protected override void OnLoaded() => _loadingBar.OnLoaded();
}
