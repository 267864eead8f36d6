using Pelva.LocalServer.Cards;
using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Players;

/// <summary>Everything stored about a player apart from the dialogues and the game's own state document.</summary>
internal sealed class Player
{
    public required string Id { get; init; }

    public required DateTimeOffset RegisteredAt { get; init; }

    public required Profile Profile { get; set; }

    public Wallet Wallet { get; init; } = new();

    public Deck Deck { get; init; } = new();

    public Relations Relations { get; init; } = new();

    public DailyStreak Daily { get; init; } = new();

    public HashSet<string> ClaimedCompensations { get; init; } = [];
}
