namespace Pelva.LocalServer.Cards;

/// <summary>
/// Deals the player's cards, one pack at a time with a wait between packs. The game posts its swipes without waiting for
/// them, so they can arrive after its next request for cards; that request's own account of the pack therefore counts.
/// </summary>
internal sealed class Deck
{
    public const int PackSize = 10;
    private const int WaitMinutes = 3;

    /// <summary>The cards sent last, in the order in which the game shows them.</summary>
    public List<string> Pack { get; set; } = [];

    /// <summary>The cards of the pack whose swipe has not been reported.</summary>
    public List<string> Unswiped { get; set; } = [];

    /// <summary>Everyone who has been swiped, the longest ago first.</summary>
    public List<string> Seen { get; init; } = [];

    public DateTimeOffset? WaitEnds { get; set; }

    /// <summary>Bought cards, which are dealt without waiting.</summary>
    public int ExtraCards { get; set; }

    public void Swipe(string card)
    {
        Unswiped.Remove(card);
        Seen.Remove(card);
        Seen.Add(card);
    }

    /// <summary>The next cards for a game that holds none. Without any, <see cref="WaitEnds"/> says when to ask again.</summary>
    /// <param name="singles">Everyone who may be dealt, in deck order.</param>
    /// <param name="likes">Those of them whom the player likes already.</param>
    /// <param name="lastSwiped">The last card that the game saw swiped since it was started.</param>
    /// <param name="now">The time of the request.</param>
    public IReadOnlyList<string> Deal(IReadOnlyList<string> singles, List<string> likes, string? lastSwiped, DateTimeOffset now)
    {
        List<string> swipesUnderWay = Pack.Count > 0 && lastSwiped == Pack[^1] ? [.. Unswiped] : [];
        swipesUnderWay.ForEach(Swipe);

        // A restarted game has lost what it held, and gets the rest of its pack again.
        var cards = Unswiped.Intersect(singles).ToList();
        if (cards.Count == 0)
            cards = NewPack([.. InTurn(singles, likes).Except(swipesUnderWay)], now);

        Pack = cards;
        Unswiped = [.. cards];
        return cards;
    }

    private List<string> NewPack(List<string> candidates, DateTimeOffset now)
    {
        if (Pack.Count > 0)
            WaitEnds ??= now.AddMinutes(WaitMinutes);

        if (WaitEnds > now)
        {
            var bought = candidates.Take(Math.Min(ExtraCards, PackSize)).ToList();
            ExtraCards -= bought.Count;
            return bought;
        }

        WaitEnds = candidates.Count > 0 ? null : now.AddMinutes(WaitMinutes);
        return [.. candidates.Take(PackSize)];
    }

    /// <summary>
    /// New faces, then passed ones. When only liked ones are left they come round too: matches are set off by swiping, so a
    /// player who liked everyone would otherwise never meet the rest.
    /// </summary>
    private IEnumerable<string> InTurn(IReadOnlyList<string> singles, List<string> likes)
    {
        var all = singles.OrderBy(card => Seen.IndexOf(card)).ToList();
        return all.All(likes.Contains) ? all : all.Except(likes);
    }
}
