namespace Vexa.Screen.View;

/// <summary>The base of every screen. It is initialised before it comes alive.</summary>
public abstract class ScreenView<T> : Component where T : ScreenSettings
{
    private T? _settings;

    public T Settings => _settings ?? throw new InvalidOperationException("The screen has not been initialised yet.");

    /// <summary>Whether the crystal counter shows while no window is over this screen.</summary>
    public bool IsShowWallet { get; init; }

    public virtual void Initialize(T settings) => _settings = settings;

    protected void FillParent() =>
        (Rect.Scale, Rect.AnchoredPosition, Rect.SizeDelta) = (Vector2.One, Vector2.Zero, Vector2.Zero);

    protected override void OnDestroyed() => _settings?.OnBeforeDestroy?.Invoke();
}
