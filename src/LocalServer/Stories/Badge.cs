namespace Pelva.LocalServer.Stories;

/// <summary>Something that a character likes or dislikes.</summary>
internal sealed record Badge(string Emoji, string Description);
