namespace Pelva.LocalServer.Chat;

/// <summary>The stored state of a player's chat with one character.</summary>
internal sealed class Dialog
{
    public required string Id { get; init; }

    public required DateTimeOffset CreatedAt { get; init; }

    public required DateTimeOffset LastVisit { get; set; }

    /// <summary>The episode under way, counted from 0, which is also the number of completed ones.</summary>
    public int Episode { get; set; }

    /// <summary>The index of the episode's next step.</summary>
    public int Step { get; set; }

    public DateTimeOffset? AwayUntil { get; set; }

    /// <summary>What the answers given so far asked to be remembered.</summary>
    public HashSet<string> Memories { get; init; } = [];

    /// <summary>The hearts collected towards the next level.</summary>
    public int Progress { get; set; }

    public int Level { get; set; }

    /// <summary>The index of the message that follows the latest level-up.</summary>
    public int? FirstAfterLevelUp { get; set; }

    public List<Message> Messages { get; init; } = [];
}
