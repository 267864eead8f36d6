namespace Vexa.Utils.View;

/// <summary>Keeps a canvas inside a window at a fixed distance above or below the canvas around it.</summary>
public sealed class RelativeSortOrder(int offset) : Component
{
    private readonly int _offset = offset;
    private Canvas? _parentCanvas, _targetCanvas;

    public void SetParentOrder(int order) => SceneObject.Find<Canvas>()?.SortingOrder = order + _offset;

    protected override void OnEnabled()
    {
        (_targetCanvas, _parentCanvas) = (SceneObject.Find<Canvas>(), SceneObject.Parent?.FindAbove<Canvas>());
        if (_targetCanvas is null || _parentCanvas is null)
            return;
        _targetCanvas.HasOwnSorting = true;
        SetParentOrder(_parentCanvas.SortingOrder);
    }
}
