namespace Pelva.Experimental.Popups;

/// <summary>Asks the player to confirm the privacy policy. Nothing opens it.</summary>
/// <param name="confirmButton">When left out, the first button below the popup.</param>
public sealed class PrivacyPolicyPopup(Button? confirmButton = null) : AnimatedPopup
{
    public event Action? Confirmed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        confirmButton ??= SceneObject.FindAllBelow<Button>()[0];
        confirmButton.SetAction(() => Confirmed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Confirmed = null;
    }
}
