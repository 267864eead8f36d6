using Vexa.Character.Model;

namespace Vexa.Character.View.Gallery;

/// <summary>A full-size photo page that stays when its countdown ends. Nothing creates it at present.</summary>
public sealed class CharacterGalleryPhoto(LockablePhotoParts parts, Button closeButton) : LockablePhoto(parts)
{
    private readonly Button _closeButton = closeButton;

    public int OrderIndex { get; set; }

    public void Initialize(ICharacterMedia photo, Action<string>? onBuyClick, Action<string>? onCloseClick)
    {
        _closeButton.SetAction(() => onCloseClick?.Invoke(Id));
        Load(MediaDataStruct.Of(photo), onBuyClick, onCooldownEnds: null);
    }
}
