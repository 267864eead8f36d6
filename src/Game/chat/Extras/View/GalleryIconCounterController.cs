using Kelvor;

namespace Pelva.Chat;

/// <summary>Keeps a counter badge on a chat's gallery icon. No chat screen carries it at present.</summary>
public sealed class GalleryIconCounterController(LayoutRect galleryIcon, Template<BtnCounter> counterPrefab) : Component
{
    private BtnCounter? galleryCounter;
    private int count;

    public BtnCounter Create()
    {
        if (galleryCounter is { IsAlive: true })
            return galleryCounter;
        Debug.Log("Create Gallery Counter");
        return galleryCounter = counterPrefab.Create(galleryIcon.SceneObject);
    }

    /// <summary>Destroys the badge, not this component.</summary>
    public new void Destroy()
    {
        Debug.Log("Destroy Gallery Counter");
        galleryCounter?.SceneObject.Destroy();
        galleryCounter = null;
    }

    public void Reset()
    {
        count = 0;
        Destroy();
    }

    /// <summary>A count of 0 or less is kept, but leaves the badge as it is.</summary>
    public void Show(int count)
    {
        Debug.Log($"Show Gallery Counter: {count}");
        this.count = count;
        if (count > 0)
            ShowCount().Enable(withAnim: true);
    }

    public void Add()
    {
        Debug.Log("Add Gallery Counter");
        count++;
        ShowCount().Enable(withAnim: true);
    }

    public void Sub()
    {
        Debug.Log("Sub Gallery Counter");
        count--;
        if (count > 0)
            ShowCount().Enable(withAnim: true);
        else
            ShowCount().Disable(withAnim: true);
    }

    private BtnCounter ShowCount()
    {
        var badge = Create();
        badge.SetCount(count);
        return badge;
    }
}
