using Pelva.Experimental.Networking.Entities;

namespace Vexa.Cards.Model;

/// <summary>The characters that the player has yet to swipe: the deck on the screen, and the pull that waits behind it.</summary>
public sealed class CardsModel
{
    public const int CardsSelectCount = 10, MinPullCount = 10;

    private readonly List<NpcInfo> _charactersPull = [], _characterCards = [];

    /// <summary>What the server's latest answer said about waiting for more, if anything.</summary>
    public OutOfProfilesInfo? OutOfProfilesCard { get; private set; }

    public string? LastSwipedId { get; private set; }

    public void AddCharacters(IEnumerable<NpcInfo>? characters) => _charactersPull.AddRange(characters ?? []);

    public void SetOutOfProfilesCard(OutOfProfilesInfo? info) => OutOfProfilesCard = info;

    public bool IsNeedTopUpCardsPull() => _charactersPull.Count < MinPullCount;

    /// <summary>The top card first.</summary>
    public IReadOnlyList<NpcInfo> GetCharacterCards() => _characterCards;

    public int GetCharactersCardsCount() => _characterCards.Count;

    public int GetSumDeckCount() => _charactersPull.Count + _characterCards.Count;

    public void removeFromDeckById(string? id)
    {
        var index = _characterCards.FindIndex(card => card._id == id);
        if (index < 0)
            return;

        LastSwipedId = id;
        _characterCards.RemoveAt(index);
    }

    /// <summary>Replaces the deck by the head of the pull.</summary>
    public IReadOnlyList<NpcInfo> SelectCharacterCards()
    {
        _characterCards.Clear();
        _characterCards.AddRange(_charactersPull.Take(CardsSelectCount));
        _charactersPull.RemoveRange(0, _characterCards.Count);
        return _characterCards;
    }
}
