using Pelva.Theme;
using Vexa.Window.View;

namespace Vexa.UserProfile.View;

public class UserProfileWindowSettings : WindowSettings
{
    public Action? CloseClick { get; set; }
}

/// <summary>A page of the profile editor. The profile itself has nothing to confirm.</summary>
public abstract class UserProfileWindow<T> : WindowView<T> where T : UserProfileWindowSettings
{
    private readonly Button _closeButton;
    private readonly ConfirmButton? _confirmButton;

    protected UserProfileWindow(Button close, ConfirmButton? confirm = null) =>
        (_closeButton, _confirmButton, AnimationSettings) = (close, confirm, Motion.Step);

    public override void Show(T settings)
    {
        base.Show(settings);
        SetCloseButtonClickAction(settings.CloseClick);
    }

    public override void Hide()
    {
        // The keyboard still reaches a fading window, and Enter must not confirm what was just abandoned.
        Opacity.Interactable = false;
        base.Hide();
    }

    protected void SetConfirmButtonClickAction(Action? action) => _confirmButton?.SetClickAction(action);

    private void SetCloseButtonClickAction(Action? action) => _closeButton.SetAction(action);
}
