/*
 * Lets the player pick any number of interests and hands them over through SelectedInterests when
 * Continue is pressed. OnInitialize rebuilds the toggles and empties the list, and Show starts
 * with the button disabled. From then on OnToggled keeps the list and the button in step with the
 * toggles. OnRelease resets the toggles and drops the subscribers.
 */
using Pelva.Enums;
using Pelva.Helper;

namespace Pelva.Experimental.Popups;

/// <summary>
/// Asks which kinds of characters interest the player. Once released, its toggles stay deaf until the queue registers it
/// again. Nothing opens it.
/// </summary>
public sealed class UsersCharacterInterestsPopup(
    Template<UsersCharacterInterestsPopupToggle> togglePrefab, SceneObject content, Button continueButton) : AnimatedPopup
{
    private readonly List<UsersCharacterInterestsPopupToggle> toggles = [];

    public event Action? ContinuePressed;

    /// <summary>In the order in which they were chosen.</summary>
    public List<UsersCharacterInterests> SelectedInterests { get; } = [];

    public override void OnInitialize()
    {
        base.OnInitialize();
        toggles.ForEach(toggle => toggle.SceneObject.DestroyNow());
        toggles.Clear();
        SelectedInterests.Clear();
        // Creation order and MoveToBack together decide how the toggles end up arranged, so change
        // both or neither.
        foreach (var interest in EnumHelper.GetValues<UsersCharacterInterests>().Reverse())
        {
            var toggle = togglePrefab.Create(content);
            toggle.SceneObject.MoveToBack();
            toggle.Text = interest.GetDescription();
            toggle.ValueChanged += isOn => OnToggled(interest, isOn);
            toggles.Add(toggle);
        }
        continueButton.SetAction(() => ContinuePressed?.Invoke());
    }

    public override Task Show()
    {
        continueButton.Interactable = false;
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        toggles.ForEach(toggle => toggle.Reset());
        // A subscriber has to subscribe again after each release.
        ContinuePressed = null;
    }

    private void OnToggled(UsersCharacterInterests interest, bool isOn)
    {
        if (isOn)
            SelectedInterests.Add(interest);
        else
            SelectedInterests.Remove(interest);
        // With two chosen, removing one leaves the button enabled; removing the second disables
        // it.
        continueButton.Interactable = SelectedInterests.Count > 0;
    }
}
