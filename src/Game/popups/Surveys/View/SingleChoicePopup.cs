namespace Pelva.Experimental.Popups;

/// <summary>A survey that takes one answer. Every showing starts with none, and Continue waits for one.</summary>
public abstract class SingleChoicePopup<TAnswer>(SurveyParts parts) : AnimatedPopup
{
    private readonly ToggleGroup toggleGroup = parts.Group;
    private readonly Toggle noneButton = parts.None;
    private readonly Button continueButton = parts.Continue;

    public event Action? ContinuePressed;

    public required Color selectedColor { get; init; }
    public required Color unselectedColor { get; init; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        continueButton.SetAction(() => ContinuePressed?.Invoke());
    }

    public override Task Show()
    {
        toggleGroup.SwitchAllOff();
        noneButton.IsOn = true;
        continueButton.Interactable = false;
        return base.Show();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ContinuePressed = null;
    }

    protected abstract void OnAnswered(TAnswer answer);

    /// <summary>Call it from the constructor, since the queue may register a popup any number of times.</summary>
    /// <param name="text">When left out, the first label below the toggle.</param>
    protected void AddAnswer(TAnswer answer, Toggle toggle, Label? text = null) => toggle.Changed += _ =>
    {
        continueButton.Interactable = true;
        if (toggle.IsOn)
            OnAnswered(answer);
        text ??= toggle.SceneObject.FindAllBelow<Label>()[0];
        text.Color = toggle.IsOn ? selectedColor : unselectedColor;
    };
}
