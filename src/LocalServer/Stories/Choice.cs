namespace Pelva.LocalServer.Stories;

/// <summary>The player picks one of the answers.</summary>
internal sealed record Choice(IReadOnlyList<Answer> Answers) : Step;
