namespace Pelva.LocalServer.Stories;

/// <summary>The story goes on at a later step, unless the dialogue has the given memory.</summary>
internal sealed record Jump(int Target, string? Unless = null) : Step;
