using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer.Chat;

/// <summary>A message that was sent. It keeps its own copy of the line, so editing a story rewrites nobody's history.</summary>
internal sealed class Message
{
    public required string Id { get; init; }

    public required int Episode { get; init; }

    public required Line Line { get; init; }

    public required DateTimeOffset SentAt { get; init; }

    /// <summary>For the player's own message, the answer that it was offered as.</summary>
    public string? AnswerId { get; init; }

    public bool IsUnlocked { get; set; }

    /// <summary>When a locked photo is withdrawn, unless it is unlocked first.</summary>
    public DateTimeOffset? ExpiresAt { get; set; }

    /// <summary>The index of the reaction that the player chose.</summary>
    public int? Reaction { get; set; }
}
