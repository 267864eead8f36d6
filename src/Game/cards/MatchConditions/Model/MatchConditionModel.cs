using Pelva.Enums;

namespace Vexa.Match.Condition.Model;

/// <summary>The way to the next match: its saved part, and the swipes of this run.</summary>
public sealed class MatchConditionModel
{
    private MatchConditionState _state = new();
    private Action<MatchConditionState>? _saveCallback;

    /// <summary>Swipes since a swipe condition last fired.</summary>
    public int CardsSwiped { get; set; }

    /// <summary>Who has been liked since the last match.</summary>
    public List<string> MatchedCards => _state.MatchedCards;

    /// <summary>A condition has fired, and its match has yet to be announced and closed.</summary>
    public bool IsTriggered { get => _state.IsTriggered; set => _state.IsTriggered = value; }

    public void Initialize(MatchConditionState state, Action<MatchConditionState> onSave) =>
        (_state, _saveCallback) = (state, onSave);

    public int GetPreviousTriggeredTimeStamp(MatchConditionType type) =>
        _state.PreviousTriggeredTimeStamps.GetValueOrDefault(type);

    public void SetPreviousTriggeredTimeStamp(MatchConditionType type, int value) =>
        _state.PreviousTriggeredTimeStamps[type] = value;

    public void AddMatchedCard(string id)
    {
        if (MatchedCards.Contains(id))
            return;
        MatchedCards.Add(id);
        Save();
    }

    public void Save() => _saveCallback?.Invoke(_state);
}
