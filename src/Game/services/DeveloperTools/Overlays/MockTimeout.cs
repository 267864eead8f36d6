namespace Pelva.Cheats;

/// <summary>A countdown to nothing, for mock-ups. Nothing places it.</summary>
public sealed class MockTimeout(Label text) : Component
{
    public float timeoutSeconds { get; set; } = 18360;

    protected override void OnFrame()
    {
        timeoutSeconds -= App.Time.Delta;
        var left = (int)timeoutSeconds;
        text.Text = timeoutSeconds < 0 ? "Time is up" : $"{left / 3600}h{left / 60 % 60}m{left % 60}s";
    }
}
