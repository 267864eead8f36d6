namespace Pelva.RegistrationScreen;

/// <summary>
/// A cell of the earlier registration screen, which nothing opens. A tap deselects all other items of its type.
/// </summary>
public class GridItem<T> : Component where T : GridItemInfo
{
    protected static Action? OnSelect;
    protected Action? Selected;
    protected Button btn = null!;

    public bool selected { get; private set; }

    public virtual void InitItem(T info, float scaler, Action<T>? onSelected)
    {
        btn = SceneObject.Get<Button>();
        if (onSelected is not null)
            Selected += () => onSelected(info);
    }

    public virtual void Deselect()
    {
        selected = false;
        OnSelect -= Deselect;
    }

    public virtual void Select()
    {
        selected = true;
        OnSelect += Deselect;
    }

    protected override void OnDisabled() => OnSelect = Selected = null;

    protected void TakeSelection(Image border)
    {
        OnSelect?.Invoke();
        border.SceneObject.SetActive(true);
        OnSelect += Deselect;
        Selected?.Invoke();
    }
}
