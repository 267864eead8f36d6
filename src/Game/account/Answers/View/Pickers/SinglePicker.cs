namespace Vexa.UserProfile.View;

/// <summary>Lets the player pick exactly one entry of a catalogue.</summary>
/// <param name="createButton">Makes the filled button of an entry, in its place on the page.</param>
public sealed class SinglePicker<TItem>(ConfirmButton confirm, Func<TItem, OptionButton> createButton) where TItem : class
{
    private readonly List<OptionButton> _buttons = [];
    private TItem? _chosen;

    public TItem Chosen => _chosen ?? throw new InvalidOperationException("Nothing has been picked yet.");

    public void Show(TItem[] items, TItem? current)
    {
        foreach (var item in items)
        {
            var button = createButton(item);
            button.SwitchState = false;
            button.SetClickAction(() => Pick(button, item));
            _buttons.Add(button);
            if (item.Equals(current))
                Pick(button, item);
        }
    }

    private void Pick(OptionButton picked, TItem item)
    {
        _chosen = item;
        foreach (var button in _buttons)
            button.SwitchState = button == picked;
        confirm.State = true;
    }
}
