namespace Pelva.LocalServer.Stories;

/// <summary>Something the player can say, the step it leads to and what the dialogue remembers of it.</summary>
internal sealed record Answer(Line Line, int Target, string? Memory);
