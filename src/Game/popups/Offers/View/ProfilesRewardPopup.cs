namespace Pelva.Experimental.Popups;

/// <summary>Presents new profiles as a prize, which moves once the popup has faded in. Nothing opens it.</summary>
public sealed class ProfilesRewardPopup(
    Label profilesCountText, Button collectButton, Animator animator, string showAnimationName) : AnimatedPopup
{
    public event Action? CollectPressed;

    /// <summary>The number of profiles, despite its name.</summary>
    public int CrystalCount { set => profilesCountText.Text = $"{value}"; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        collectButton.SetAction(() => CollectPressed?.Invoke());
    }

    public override async Task Show()
    {
        animator.SceneObject.SetActive(true);
        animator.Enabled = true;
        await base.Show();
        if (IsShown)
            animator.Play(showAnimationName);
    }

    public override Task Hide()
    {
        animator.Enabled = false;
        return base.Hide();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CollectPressed = null;
    }
}
