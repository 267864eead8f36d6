namespace Pelva.LocalServer.Stories;

/// <summary>The character sends a line, and the next step follows.</summary>
internal sealed record Speech(Line Line) : Step;
