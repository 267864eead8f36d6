namespace Pelva.Cheats;

/// <summary>The lengths of the last frames as bars, the newest on the right, and on request the memory and the screen.</summary>
public sealed class FrameGraph(LayoutRect[] bars, Label advancedData) : Component
{
    private const float FullBarSeconds = 0.05f;
    private const double SecondsBetweenReadings = 0.5;

    private double _nextReading;

    public void ShowAdvancedData(bool isShown) => advancedData.SceneObject.SetActive(isShown);

    protected override void OnFrame()
    {
        for (var i = 1; i < bars.Length; i++)
            bars[i - 1].Scale = bars[i].Scale;
        bars[^1].Scale = new Vector2(1, Math.Min(1, App.Time.UnscaledDelta / FullBarSeconds));

        if (!advancedData.IsActive || App.Time.RealElapsed < _nextReading)
            return;
        _nextReading = App.Time.RealElapsed + SecondsBetweenReadings;
        advancedData.Text = $"""
            Heap: {GC.GetTotalMemory(forceFullCollection: false) >> 20} of {Environment.WorkingSet >> 20} MB
            {GC.CollectionCount(0)} GCs, {App.Display.Width} × {App.Display.Height} px
            """;
    }
}
