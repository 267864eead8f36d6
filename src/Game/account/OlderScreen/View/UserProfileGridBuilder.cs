/*
 * Computes how many cells fit across the canvas, scales the cells to the screen's shape and fills
 * a grid from a template. FitGrid runs the sizing steps in order; they share the static
 * CountInRow, so each grid's count overwrites the one before.
 */
namespace Pelva.RegistrationScreen;

/// <summary>Fits and fills the grids of the earlier registration screen. Nothing calls it.</summary>
public static class UserProfileGridBuilder
{
    public static float scaler;

    public static int CountInRow { get; private set; }

    /// <summary>The screen's canvas, to be set before anything else is used.</summary>
    public static Canvas Canvas { get; set; } = null!;

    public static float Scaler
    {
        get
        {
            // A non-zero scaler overrides the computed value; zero means that none is set.
            if (scaler != 0)
                return scaler;
            var reference = Canvas.SceneObject.Get<CanvasScaler>().ReferenceResolution;
            // Above 1 for a canvas of taller shape than the reference: 1080 by 2400 against 1080
            // by 1920 gives 1.25.
            return Canvas.Rect.Height / Canvas.Rect.Width / (reference.Y / reference.X);
        }
    }

    public static int CalcCountInRow(GridLayout grid)
    {
        // One spacing is added because the last cell needs none after it: width 1080, padding 40,
        // spacing 20 and cells of 240 give 1060 / 260, so 4.
        var room = Canvas.Rect.Width - grid.Padding.Total.X + grid.Spacing.X;
        return CountInRow = Math.Max(0, (int)(room / (grid.CellSize.X + grid.Spacing.X)));
    }

    public static void ClearGrid(GridLayout grid)
    {
        // At once: an item that went later would take the new items' selection with it.
        foreach (var child in grid.SceneObject.Children.Reverse())
            child.DestroyNow();
    }

    public static void FitScaleGrid(GridLayout grid, Vector2 targetCellSize)
    {
        if (CountInRow == 4 && Scaler < 1)
            grid.CellSize = Vector2.Clamp(targetCellSize / Scaler, 1.1f * targetCellSize, 1.25f * targetCellSize);
        if (Scaler is > 1 and < 1.3f)
            grid.CellSize = targetCellSize * Scaler;
    }

    public static void FitGrid(GridLayout grid, Vector2 targetCellSize)
    {
        // Must come first: FitScaleGrid reads CountInRow, and the count is taken from the cell
        // size before scaling.
        CalcCountInRow(grid);
        FitScaleGrid(grid, targetCellSize);
        grid.FixedColumns = CountInRow;
    }

    public static void CreateGrid<T>(
        GridLayout grid, Template<GridItem<T>> template, T[] infos, Action<T>? onSelected, T? chosenItem)
        where T : GridItemInfo
    {
        ClearGrid(grid);
        var scale = Scaler;
        foreach (var info in infos)
        {
            var item = template.Create(grid.SceneObject);
            item.InitItem(info, scale, onSelected);
            if (info == chosenItem)
                item.Select();
        }
    }
}
