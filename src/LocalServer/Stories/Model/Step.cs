namespace Pelva.LocalServer.Stories;

/// <summary>One step of an episode.</summary>
internal abstract record Step;

/// <summary>The character sends a line, and the next step follows.</summary>
internal sealed record Speech(Line Line) : Step;

/// <summary>The player picks one of the answers.</summary>
internal sealed record Choice(IReadOnlyList<Answer> Answers) : Step;

/// <summary>The story goes on at a later step, unless the dialogue has the given memory.</summary>
internal sealed record Jump(int Target, string? Unless = null) : Step;
