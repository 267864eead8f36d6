namespace Vexa.Match.Condition.Model;

/// <summary>A value of a condition or of a check. Values are matched by their position, never by their description.</summary>
public sealed record MatchConditionParameter(string? Description, int Value);
