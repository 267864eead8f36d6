namespace Pelva.Cheats;

/// <summary>What the <see cref="CheatConsole"/> runs when its code has been typed.</summary>
public sealed record CheatCommand(string description, string code, Action? onValidate);
