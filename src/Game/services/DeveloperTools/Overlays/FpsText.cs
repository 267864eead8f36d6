namespace Pelva.Cheats;

/// <summary>Shows the rate that the last frame's length amounts to.</summary>
public sealed class FpsText(Label text) : Component
{
    protected override void OnFrame()
    {
        if (App.Time.UnscaledDelta > 0)
            text.Text = $"fps:{(int)MathF.Ceiling(1 / App.Time.UnscaledDelta)}";
    }
}
