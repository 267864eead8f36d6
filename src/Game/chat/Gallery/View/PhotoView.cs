/*
 * Gives a viewer page its close button, whose action takes no photo id, and leaves loading,
 * blurring, buying and the countdown to LockablePhoto.
 */
namespace Vexa.Character.View.Gallery;

/// <summary>One page of the <see cref="PhotoViewer"/>.</summary>
public sealed class PhotoView(LockablePhotoParts parts, Button closeButton) : LockablePhoto(parts)
{
    private readonly Button _closeButton = closeButton;

    public void Initialize(MediaDataStruct data, Action<string>? onBuyClick, Action? onCloseClick, Action<string>? onCooldownEnds)
    {
        _closeButton.SetAction(onCloseClick);
        Load(data, onBuyClick, onCooldownEnds);
    }
}
