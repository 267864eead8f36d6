namespace Pelva.Cheats;

/// <summary>A button that runs the actions of its state, and then takes on the other one.</summary>
public sealed class TwoStateBtn(
    Button button, Graphic face, Label text, TwoStateBtn.BtnState firstState, TwoStateBtn.BtnState secondState)
    : Component
{
    private BtnState? state;

    public sealed record BtnState(Color btnColor, string btnText, Action? actionsOnClick);

    /// <summary>1 for the first state, 2 for the second.</summary>
    public int defaultState { get; set; } = 1;

    /// <summary>None before the button's first frame.</summary>
    public BtnState? State
    {
        get => state;
        set
        {
            state = value ?? throw new ArgumentNullException(nameof(value));
            (face.Color, text.Text) = (value.btnColor, value.btnText);
            button.SetAction(OnClick);
        }
    }

    public void SetDefaultState(bool enableFirstState) => defaultState = enableFirstState ? 1 : 2;

    public void ResetToDefaultState() => State = defaultState == 1 ? firstState : secondState;

    public void OnClick()
    {
        state?.actionsOnClick?.Invoke();
        State = ReferenceEquals(state, secondState) ? firstState : secondState;
    }

    protected override void OnFirstFrame() => ResetToDefaultState();
}
