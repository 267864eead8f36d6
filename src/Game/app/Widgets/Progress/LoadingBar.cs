namespace Pelva;

/// <summary>A loading indicator that moves from its first frame until it is told that loading is over.</summary>
public sealed class LoadingBar(Animator animator) : Component
{
    public event Action? LoadedEvent;

    public void OnLoaded()
    {
        SceneObject.SetActive(false);
        LoadedEvent?.Invoke();
    }

    protected override void OnFirstFrame() => animator.Enabled = true;
}
