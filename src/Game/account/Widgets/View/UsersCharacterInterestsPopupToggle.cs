/// <summary>One answer of the character-interests popup. It sits on the same object as its toggle.</summary>
public sealed class UsersCharacterInterestsPopupToggle(
    Label text, Graphic additionalGraphic, bool hasTransition = true) : Component
{
    private const float FadeSeconds = 0.1f;

    private float _targetAlpha;

    public event Action<bool>? ValueChanged;

    public string Text { set => text.Text = value; }
    public bool IsOn => Toggle.IsOn;

    private Toggle Toggle => SceneObject.Get<Toggle>();

    public void Reset()
    {
        ValueChanged = null;
        Toggle.RemoveListeners();
    }

    protected override void OnAlive()
    {
        Toggle.Changed += OnChanged;
        CrossFade(IsOn);
    }

    // Not a tween, since the fade must go on while the game's time stands still.
    protected override void OnFrame()
    {
        var step = App.Time.UnscaledDelta / FadeSeconds;
        additionalGraphic.Alpha = Math.Clamp(_targetAlpha, additionalGraphic.Alpha - step, additionalGraphic.Alpha + step);
    }

    private void OnChanged(bool isOn)
    {
        CrossFade(isOn);
        ValueChanged?.Invoke(isOn);
    }

    private void CrossFade(bool isOn)
    {
        _targetAlpha = isOn ? 1 : 0;
        if (!hasTransition)
            additionalGraphic.Alpha = _targetAlpha;
    }
}
