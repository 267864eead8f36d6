using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Stories;

/// <summary>What one chat bubble holds. The content is a text or the name of a media file.</summary>
internal sealed record Line(string Id, LineKind Kind, string Content)
{
    /// <summary>Stands for the player's name in a text.</summary>
    public const string PlayerName = "$name";

    public PriceTier Tier { get; init; }

    /// <summary>
    /// The relation progress for saying or unlocking the line. A character's free line has none: the game would not count
    /// it when the chat is closed during the typing pause, and the two sides would disagree.
    /// </summary>
    public int Hearts { get; init; }

    public TimeSpan? ExpiresAfter { get; init; }

    public IReadOnlyList<Reaction> Reactions { get; init; } = [];

    public int Price() => Kind switch
    {
        LineKind.Image => Prices.Photo(Tier),
        LineKind.Sound => Prices.Voice(Tier),
        _ => Prices.Answer(Tier),
    };
}
