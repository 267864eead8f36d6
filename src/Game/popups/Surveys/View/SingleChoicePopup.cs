namespace Pelva.Experimental.Popups;

/// <summary>A survey that takes one answer. Every showing starts with none, and Continue waits for one.</summary>
public abstract class SingleChoicePopup<TAnswer> : AnimatedPopup
{
    private readonly SurveyParts<TAnswer> _parts;

    // Listens here, since the queue may register a popup any number of times.
    protected SingleChoicePopup(SurveyParts<TAnswer> parts)
    {
        _parts = parts;
        parts.Continue.SetAction(() => ContinuePressed?.Invoke());
        foreach (var (answer, toggle) in parts.Answers)
            toggle.Changed += _ => OnToggled(answer, toggle);
    }

    public event Action? ContinuePressed;

    public required Color selectedColor { get; init; }
    public required Color unselectedColor { get; init; }

    public override Task Show()
    {
        _parts.Group.SwitchAllOff();
        _parts.None.IsOn = true;
        _parts.Continue.Interactable = false;
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ContinuePressed = null;
    }

    protected abstract void OnAnswered(TAnswer answer);

    private void OnToggled(TAnswer answer, Toggle toggle)
    {
        _parts.Continue.Interactable = true;
        if (toggle.IsOn)
            OnAnswered(answer);
        toggle.SceneObject.FindAllBelow<Label>()[0].Color = toggle.IsOn ? selectedColor : unselectedColor;
    }
}
