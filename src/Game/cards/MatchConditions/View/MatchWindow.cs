/*
 * Shows the photo of the new match and wires the chat and close buttons to the caller's actions.
 * The celebration animation starts with Show and stops in OnHide.
 */
using Pelva.Theme;
using Vexa.Utils.MultimediaCache;
using Vexa.Window.View;

namespace Vexa.Match.Condition.View;

public sealed class MatchWindowSettings : WindowSettings
{
    public string? AvatarUrl { get; init; }
    public Action? OnChatNow { get; init; }
    public Action? OnClose { get; init; }
}

/// <summary>Celebrates a match over the whole screen.</summary>
public sealed class MatchWindow(RawImage npcImage, Button chatNow, Button close, Animator animator)
    : WindowView<MatchWindowSettings>
{
    /// <summary>
    /// The banner asks for its photo at this size too, so a change here affects both windows.
    /// </summary>
    public static readonly (int Width, int Height) CharacterAvatarResolution = (512, 512);

    private readonly RawImage _npcImage = npcImage;
    private readonly Button _chatNowButton = chatNow, _closeButton = close;
    private readonly Animator _animator = animator;
    private readonly CancellationTokenSource _avatarLoad = new();

    public override void Show(MatchWindowSettings settings)
    {
        _npcImage.ShowFromUrl(settings.AvatarUrl, CharacterAvatarResolution, _avatarLoad);
        // Neither button hides the window here, so the caller's actions must see to that.
        _chatNowButton.SetAction(settings.OnChatNow);
        _closeButton.SetAction(settings.OnClose);
        base.Show(settings);
        _animator.Play(Kit.HeartWithWings);
    }

    protected override void OnHide()
    {
        _animator.Stop();
        base.OnHide();
    }

    /// <summary>
    /// The photo load was given this source, so it is told to stop when the window goes.
    /// </summary>
    protected override void OnDestroyed() => _avatarLoad.Cancel();
}
