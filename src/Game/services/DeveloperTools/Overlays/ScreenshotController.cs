namespace Pelva.Cheats;

/// <summary>A component without behaviour, which nothing places.</summary>
public sealed class ScreenshotController : Component;
