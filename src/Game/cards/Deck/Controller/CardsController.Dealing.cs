/*
 * Keeps the deck supplied with characters. TryLoadCharacterCards asks the server when the pull
 * runs low, HandleCharactersFromServer stores the answer in the model, and SetCardsDeck deals from
 * the pull to an open screen, then may ask again. _requestLock lets one request out at a time.
 */
using Pelva.Experimental.Networking.Entities;
using Vexa.Cards.Model;
using Vexa.Core.Utils;
using Vexa.Match.Service;

namespace Vexa.Cards.Controller;

public sealed partial class CardsController
{
    private readonly MatchService _service = new();
    private readonly RepeatPacing _pacing = new();
    private bool _isCardsScreenEmpty = true;
    private bool _requestLock;
    private int _requestsSent;

    private void TryLoadCharacterCards()
    {
        if (!_model.IsNeedTopUpCardsPull())
            return;

        TrackWindow("stack_waiting", "opened");
        var offset = _model.GetSumDeckCount();
        // A pull of 3 and a deck of 8 make 11, above 10, so nothing is sent; 0 and 10 still ask.
        if (offset > CardsModel.CardsSelectCount || _requestLock)
            return;

        _requestLock = true;
        _requestsSent++;
        _service.RequestCharacters(offset, _model.LastSwipedId, HandleCharactersFromServer);
    }

    private void HandleCharactersFromServer(List<NpcInfo>? characters, OutOfProfilesInfo? block)
    {
        // Released first, since SetCardsDeck below may send the next request at once.
        _requestLock = false;
        _model.AddCharacters(characters);
        _model.SetOutOfProfilesCard(block);
        var isWaiting = block is not null && SetExpirationTime(block);
        if (isWaiting || characters is [_, ..])
            _pacing.Reset();
        // While cards are on the screen, the answer only fills the pull: dealing now would replace
        // the unswiped deck.
        if (!_isCardsScreenEmpty)
            return;

        if (_model.GetSumDeckCount() == 0)
        {
            if (IsCardsScreenShown)
                _utilsController.HideWaitingWindow(this);
            // During a wait, the end of the countdown asks instead.
            if (!isWaiting)
                AskAgainLater();
        }
        else if (IsCardsScreenShown || characters is [_, ..])
        {
            SetCardsDeck();
        }
    }

    /// <summary>A request that leaves in the meantime takes the repeat's place, so that repeats never pile up.</summary>
    private void AskAgainLater()
    {
        var requestsSent = _requestsSent;
        _pacing.Repeat(() =>
        {
            if (_requestsSent == requestsSent)
                TryLoadCharacterCards();
        });
    }

    private void FinishDeck()
    {
        _matchConditionsController.LastCards();
        _isCardsScreenEmpty = true;

        // The tab decides whether to show its badge before the screen closes, and would show a zero.
        _uiController.SetMatchCardsCount(0);
        SetCardsDeck();
    }

    private void SetCardsDeck()
    {
        // Selecting takes cards out of the pull and clears the deck, so it happens only when a
        // screen can show them.
        if (IsCardsScreenShown && _model.SelectCharacterCards().Count > 0)
            ShowDeck();
        if (_model.OutOfProfilesCard is null || _timeLeft < TimeSpan.Zero || _model.GetCharactersCardsCount() == 0)
            TryLoadCharacterCards();
    }

    private void ShowDeck()
    {
        _cardsScreen?.SetCards(_model.GetCharacterCards());
        _isCardsScreenEmpty = false;
        RemoveOutOfProfiles();
        _utilsController.HideWaitingWindow(this);
    }
}
