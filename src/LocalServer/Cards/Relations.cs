namespace Pelva.LocalServer.Cards;

/// <summary>Where the player stands with each character, by character id.</summary>
internal sealed class Relations
{
    /// <summary>Liked and not matched yet, the earliest first.</summary>
    public List<string> Likes { get; init; } = [];

    public List<string> Matches { get; init; } = [];

    /// <summary>The dialogue ids. They outlast an unmatch, so nothing bought is lost and no level pays twice.</summary>
    public Dictionary<string, string> Dialogs { get; init; } = [];

    /// <summary>Characters who liked the player first and were turned down.</summary>
    public HashSet<string> Declined { get; init; } = [];

    public HashSet<string> Unblurred { get; init; } = [];

    public DateTimeOffset? LastUnblur { get; set; }

    public void Like(string character)
    {
        if (!Likes.Contains(character) && !Matches.Contains(character))
            Likes.Add(character);
    }
}
