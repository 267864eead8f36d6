/*
 * Prepares each incoming document in SetState: old saves are imported, missing records are filled
 * with defaults, and only then does the document replace the held one. Readers thus see either no
 * document or a completed one.
 */
using Kelvor;
using Vexa.RateUs.Model;

namespace Vexa.Game.State.Model;

/// <summary>Holds the remote document, which it completes before anyone reads it.</summary>
public sealed class RemoteGameStateModel
{
    private RemoteGameState? _state;

    public bool IsStateReady => _state is not null;

    /// <summary>The held document, for those who know that there is one.</summary>
    public RemoteGameState State => _state ?? throw new InvalidOperationException("The remote state has not been loaded.");

    /// <summary>
    /// Gives null before the first SetState, for callers that can cope without a document; State
    /// throws instead.
    /// </summary>
    public RemoteGameState? GetState() => _state;

    public void SetState(RemoteGameState state)
    {
        Debug.Log("Processing state..");
        var mapper = new GameStateMapper();
        var wasMapped = mapper.Map(state);
        Debug.Log($"Mapped successfully with result: [wasMapped={wasMapped}]");

        // Comes after the import, so only records that neither the document nor the old files
        // supplied get defaults.
        InitializeEmptyStates(state);
        Debug.Log("InitializeEmptyStates successfully");

        if (wasMapped)
        {
            Debug.Log("Old data was mapped, so save it in new GameState");
            // Stored with the document, so once it has been posted, later loads skip the import.
            state.IsOldDatasMapped = true;
            mapper.ClearMappedSaves();
        }
        // Assigned last: if a step above throws, the earlier document, if any, stays in place.
        _state = state;
    }

    public void SetRatingState(RateUsModel.RatingData record) => State.RatingState = record;

    private static void InitializeEmptyStates(RemoteGameState state)
    {
        // The field's initializer is not enough, since a stored null can overwrite it during
        // deserialization.
        state.WelcomeOfferEndTime ??= "";
        state.Offers ??= new();
        state.UserStats ??= [];
        state.MatchConditionState ??= new();
        state.BannerState ??= new();
        state.BannerWelcomeState ??= new();
        state.FacebookPixelState ??= new();
        state.FiftyMessagesCheckerState ??= new();
        state.TwentyMessagesCheckerState ??= new();
        state.FirstScopeEventsCheckerState ??= new();
        state.PurchasesState ??= new();
        state.RatingState ??= new();
    }
}
