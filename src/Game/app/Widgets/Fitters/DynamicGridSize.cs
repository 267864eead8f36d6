namespace Pelva;

/// <summary>Gives its object's grid as many columns, or rows, as fit across the side that its fitter leaves alone.</summary>
public sealed class DynamicGridSize : Component
{
    private GridLayout? _grid;
    private ContentFitter? _fitter;

    public void CalculateGridSize()
    {
        if (_grid is null)
            return;
        var cells = Rect.Size / (_grid.CellSize + _grid.Spacing);
        if (_fitter is { FitsHeight: true, FitsWidth: false })
            (_grid.FixedColumns, _grid.FixedRows) = ((int)cells.X, null);
        else if (_fitter is { FitsWidth: true, FitsHeight: false })
            (_grid.FixedColumns, _grid.FixedRows) = (null, (int)cells.Y);
    }

    protected override void OnAlive() => (_grid, _fitter) = (SceneObject.Get<GridLayout>(), SceneObject.Get<ContentFitter>());

    protected override void OnFirstFrame() => CalculateGridSize();

    protected override void OnResized() => CalculateGridSize();
}
