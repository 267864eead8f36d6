using Kelvor;

namespace Pelva.Chat;

/// <summary>A character's avatar with its online dot, for the head of a chat. No chat screen carries it at present.</summary>
public sealed class NPCChatAvatar(
    Image onlineIndicator, RawImage avatarImage, Texture onlineSprite, Texture offlineSprite, Button btn) : Component
{
    private bool _hasStatus;

    public event Action? NpcAvatarClicked;

    public void SetOfflineStatus(bool isOffline)
    {
        Debug.Log($"SetOfflineStatus: {isOffline}");
        (_hasStatus, onlineIndicator.Picture) = (true, isOffline ? offlineSprite : onlineSprite);
    }

    public void ChangePhoto(Texture? texture)
    {
        Debug.Log("ChangePhoto");
        avatarImage.Texture = texture;
    }

    public void ResetVideoPlayer()
    {
        Debug.Log("ResetVideoPlayer");
        StopRoutines();
        avatarImage.Texture = null;
    }

    public void ResetAvatar()
    {
        Debug.Log("ResetAvatar");
        ResetVideoPlayer();
        SetOfflineStatus(true);
    }

    protected override void OnFirstFrame()
    {
        // Its owner may have told it the state in the frame in which it was made.
        if (!_hasStatus)
            SetOfflineStatus(true);
        btn.Clicked += () =>
        {
            Debug.Log("OnNpcAvatarClicked");
            NpcAvatarClicked?.Invoke();
        };
    }

    protected override void OnDestroyed() => NpcAvatarClicked = null;
}
