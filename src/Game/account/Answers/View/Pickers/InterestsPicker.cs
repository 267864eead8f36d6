/*
 * Creates a button per interest and keeps the picks in a list that taps, button states and the
 * confirm button all follow.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

/// <summary>Lets the player pick interests, from one up to a limit.</summary>
public sealed class InterestsPicker(ConfirmButton confirm, Template<InterestSwitchButton> template, SceneObject container)
{
    private readonly List<InterestItemDataContainer> _selectedInterestsItems = [];
    private int _limit;

    /// <summary>In the order in which they were picked.</summary>
    public InterestItemDataContainer[] Chosen => [.. _selectedInterestsItems];

    public void Show(InterestItemDataContainer[] items, int limit, InterestItemDataContainer[] current)
    {
        // Needed before the loop, since restoring current picks already checks the limit. They are
        // restored in the order of items.
        _limit = limit;
        foreach (var item in items)
        {
            var button = template.Create(container);
            (button.Emoji, button.Text, button.SwitchState) = (item.Emoji, item.Name, false);
            button.SetClickAction(() => TrySwitchButtonState(button, item));
            if (current.Contains(item))
                TrySwitchButtonState(button, item);
        }
        // Sets the text and state even when nothing was restored.
        UpdateConfirmButton();
    }

    private void TrySwitchButtonState(InterestSwitchButton button, InterestItemDataContainer item)
    {
        // A picked item is removed; otherwise it is added if there is room. With three of three
        // picked, a fourth tap changes nothing and its button stays off.
        if (!_selectedInterestsItems.Remove(item) && _selectedInterestsItems.Count < _limit)
            _selectedInterestsItems.Add(item);
        button.SwitchState = _selectedInterestsItems.Contains(item);
        UpdateConfirmButton();
    }

    private void UpdateConfirmButton()
    {
        confirm.Text = $"Confirm ({_selectedInterestsItems.Count}/{_limit})";
        confirm.State = _selectedInterestsItems.Count > 0;
    }
}
