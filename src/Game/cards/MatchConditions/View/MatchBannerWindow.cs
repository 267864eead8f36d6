/*
 * Fills the match banner and then takes it away by a chain of timers. Show starts a countdown,
 * CollapseIcon plays the shrinking animation, and that animation raises Collapse, which hides the
 * window after a last wait.
 */
using Vexa.Utils.MultimediaCache;
using Vexa.Window.View;

namespace Vexa.Match.Condition.View;

public sealed class MatchBannerWindowSettings : WindowSettings
{
    public string? AvatarUrl { get; init; }
    public string Name { get; init; } = "";
    public Action? OnChatNow { get; init; }
}

/// <summary>Tells of a match while the player is busy elsewhere. It soon shrinks to the photo, and goes.</summary>
public sealed class MatchBannerWindow(
    RawImage npcImage, Button chatNow, Image background, Label title, Label description, Image forward)
    : WindowView<MatchBannerWindowSettings>
{
    private readonly float _collapseTime = 5, _endTime = 1;
    private readonly RawImage _npcImage = npcImage;
    private readonly Button _chatNowButton = chatNow;
    private readonly Image _background = background, _forward = forward;
    private readonly Label _title = title, _description = description;
    private readonly CancellationTokenSource _avatarLoad = new();
    private Sequence _collapseAnimation = null!;
    private bool _collapseTimer;

    public override void Show(MatchBannerWindowSettings settings)
    {
        _npcImage.ShowFromUrl(settings.AvatarUrl, MatchWindow.CharacterAvatarResolution, _avatarLoad);
        _chatNowButton.SetAction(settings.OnChatNow);
        // The label called description holds the character's name, while the title keeps the text
        // from its template.
        _description.Text = settings.Name;

        // The current size is the start of the animation, and its height serves as both sides of
        // the end size. From 984 by 164 the bar is 574 wide halfway and 164 at the end, while the
        // texts and the arrow fade out.
        var bar = _background.Rect.SizeDelta;
        _collapseAnimation = new Sequence(this, new Timeline()
            .Raise(Collapse, 0)
            .At(0, 1, t => _background.Rect.SizeDelta = Vector2.Lerp(bar, new Vector2(bar.Y), t))
            .At(0, 1, t => _title.Alpha = _description.Alpha = _forward.Alpha = 1 - t)).Rewind();
        DelayedCollapse();
        base.Show(settings);
    }

    protected override void OnDestroyed() => _avatarLoad.Cancel();

    private void DelayedCollapse()
    {
        // Another Show during the countdown doesn't start a second one.
        if (_collapseTimer)
            return;
        _collapseTimer = true;
        this.After(_collapseTime, CollapseIcon);
    }

    private void CollapseIcon()
    {
        _collapseTimer = false;
        _collapseAnimation.Rewind().Play();
    }

    private void Collapse() => this.After(_endTime, Hide);
}
