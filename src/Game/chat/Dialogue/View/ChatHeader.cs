/*
 * Shows the name, presence and progress of the character in the chat, and exposes the buttons and
 * avatar for the window to use. Name and presence change at once, while progress glides to its new
 * value.
 */
using Pelva.Theme;

namespace Vexa.Chat.View;

/// <summary>The top of the chat: who it is with, whether they are there, and how the relation stands.</summary>
public sealed class ChatHeader(Label characterName, Image statusDot, Label statusText, Slider progressSlider) : Component
{
    private const float ProgressSeconds = 0.5f;

    private readonly Label _characterName = characterName, _statusText = statusText;
    private readonly Image _onlineStatusDot = statusDot;
    private readonly Slider _progressSlider = progressSlider;
    private Tween? _progressTween;

    public required Button CloseButton { get; init; }
    public required Button GalleryButton { get; init; }
    public required Button AvatarButton { get; init; }
    public required RawImage Avatar { get; init; }

    public void SetName(string name) => _characterName.Text = name;

    public void SetOnlineStatus(bool isOnline) =>
        (_onlineStatusDot.Picture, _statusText.Color, _statusText.Text) =
            isOnline ? (Kit.OnlineSprite, Palette.Chosen, "online") : (Kit.OfflineSprite, Palette.Muted, "offline");

    public void UpdateProgress(int value)
    {
        // The old movement must stop first, or two would write to the slider. The new one starts
        // from the value on show: a rise from 40 to 60 caught at 50 goes on from 50.
        _progressTween?.Stop();
        _progressTween = this.Tween(_progressSlider.Value, value, ProgressSeconds, shown => _progressSlider.Value = shown)
            .Eased(Ease.InOutSine);
    }
}
