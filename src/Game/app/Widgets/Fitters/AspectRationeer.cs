namespace Pelva;

/// <summary>
/// Switches its object by the shape of the screen: a template wires <see cref="GameStarted"/> to one of the four tests, of
/// this component or another. No template uses it.
/// </summary>
public sealed class AspectRationeer(float value) : Component
{
    /// <summary>Raised in the first frame with the main camera's width divided by its height.</summary>
    public event Action<float>? GameStarted;

    public void EnableObjectWhenRatioIsLowerThanSetValue(float ratio) => SwitchIf(ratio < value, true);

    public void DisableObjectWhenRatioIsLowerThanSetValue(float ratio) => SwitchIf(ratio < value, false);

    public void EnableObjectWhenRatioIsGreaterThanSetValue(float ratio) => SwitchIf(ratio > value, true);

    public void DisableObjectWhenRatioIsGreaterThanSetValue(float ratio) => SwitchIf(ratio > value, false);

    protected override void OnFirstFrame() => GameStarted?.Invoke(Camera.Main?.AspectRatio ?? App.Display.AspectRatio);

    private void SwitchIf(bool condition, bool isActive)
    {
        if (condition)
            SceneObject.SetActive(isActive);
    }
}
