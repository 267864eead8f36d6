/*
 * Runs the cards screen and passes its swipes on to the match, wallet and game state controllers.
 * Initialize must come first, since it fetches the controllers that the rest calls.
 * OpenCardsScreen shows the deck, the offer or a spinner, and then tries to top up the pull. A
 * swipe takes its card out of the model, and the last one goes on to FinishDeck, which deals
 * again. The model outlives the screen, so unswiped cards are there at the next opening.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking.Entities;
using Vexa.Cards.Model;
using Vexa.Cards.View;
using Vexa.Character.Controller;
using Vexa.Character.View;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.Controller;
using Vexa.Screen.Controller;
using Vexa.Ui.Controller;
using Vexa.UserProfile;
using Vexa.Utils.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;

namespace Vexa.Cards.Controller;

/// <inheritdoc cref="ICardsController"/>
public sealed partial class CardsController : ICardsController
{
    private readonly CardsModel _model = new();
    private IGameStateController _gameStateController = null!;
    private IUiController _uiController = null!;
    private IScreenController _screenController = null!;
    private IUtilsController _utilsController = null!;
    private IMatchController _matchController = null!;
    private IMatchConditionsController _matchConditionsController = null!;
    private IWalletController _walletController = null!;
    private IVexaUserProfileController _vexaUserProfileController = null!;
    private ICharacterController _characterController = null!;
    /// <summary>
    /// Null while the screen is closed. Server answers, ticks and wallet callbacks can arrive then,
    /// so they have to check it.
    /// </summary>
    private CardsScreen? _cardsScreen;

    public bool IsCardsScreenShown => _cardsScreen is not null;

    private string UserId => _gameStateController.UserId;

    /// <summary>
    /// Only stores the references and calls nothing on them, so none of them has to be initialized
    /// before this one.
    /// </summary>
    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _uiController = registry.GetController<IUiController>();
        _screenController = registry.GetController<IScreenController>();
        _utilsController = registry.GetController<IUtilsController>();
        _matchController = registry.GetController<IMatchController>();
        _matchConditionsController = registry.GetController<IMatchConditionsController>();
        _walletController = registry.GetController<IWalletController>();
        _vexaUserProfileController = registry.GetController<IVexaUserProfileController>();
        _characterController = registry.GetController<ICharacterController>();
    }

    public void Preload() { }

    public void OpenCardsScreen()
    {
        if (IsCardsScreenShown)
            return;

        _cardsScreen = _screenController.Switch<CardsScreen, CardsScreenSettings>("Cards", new()
        {
            OnSuperLikeButtonClicked = () => OnSuperLikeCheck(null),
            OnInfoButtonClicked = ShowNpcInfoWindow,
            OnCardSwipedLeft = SwipedLeft,
            OnCardSwipedRight = SwipedRight,
            OnCardSwipedSuperLike = SwipedSuperLike,
            OnBeforeDestroy = OnCloseCardsScreen,
            OnProfileButton = _vexaUserProfileController.OpenWindow,
        })!;
        _cardsScreen.Setup();
        // Not awaited, so the code below goes on without waiting for it to finish.
        _cardsScreen.ShowCards().Forget();

        // Selects only into an empty deck, because selecting clears it: 4 cards left from an
        // earlier opening would be lost.
        if (_model.GetCharactersCardsCount() == 0)
            _model.SelectCharacterCards();
        if (_model.GetCharactersCardsCount() > 0)
            ShowDeck();
        else if (_model.OutOfProfilesCard is { } block)
            ShowOutOfProfiles(block);
        else
            _utilsController.ShowWaitingWindow(this);

        // Comes after the deal, which may have drained the pull: 10 waiting characters leave 0,
        // and a sum of 10 still allows a request.
        TryLoadCharacterCards();
        _gameStateController.OnShowCards();
    }

    /// <summary>
    /// The callback gets true or is not called at all. The screen is checked again because it may
    /// have closed before the wallet answered.
    /// </summary>
    public void OnSuperLikeCheck(Action<bool>? onComplete) =>
        _walletController.SpendItem(1, WalletItemType.superlike, isSpent =>
        {
            if (!isSpent)
                return;
            onComplete?.Invoke(true);
            _cardsScreen?.OnSuperLikeApproved();
        });

    private void ShowNpcInfoWindow(NpcInfo npc) =>
        _characterController.OpenCharacterWindow(npc._id!, isMatched: false, CharacterWindowTab.Description);

    private void SwipedLeft(NpcInfo npc, bool isLast)
    {
        _matchController.DislikeNpc(npc._id!);
        _matchConditionsController.CardSwipedLeft();
        Swiped(npc._id, isLast);
        TrackChoice(npc, "choose_no");
    }

    private void SwipedRight(NpcInfo npc, bool isLast)
    {
        _matchController.LikeNpc(npc._id!);
        _matchConditionsController.CardSwipedRight(npc._id!);
        _gameStateController.OnLikeNpc();
        Swiped(npc._id, isLast);
        TrackChoice(npc, "choose_yes");
    }

    /// <summary>It is neither a like nor a counted swipe: the match conditions ask the server for its match directly.</summary>
    private void SwipedSuperLike(NpcInfo npc, bool isLast)
    {
        _gameStateController.OnLikeNpc();
        // Removed before FinishDeck for the same reason as in Swiped.
        _model.removeFromDeckById(npc._id);
        AdjustManager.trackEvent(AdjustEvents.ItemSpend(UserId, "booster", "super_like", 1, "character_list", npc._id));
        _matchConditionsController.CardSwipedSuperLike(npc._id!);
        if (isLast)
            FinishDeck();
        TrackChoice(npc, "choose_yes");
    }

    /// <summary>
    /// The shared end of a left and a right swipe. The card must be removed before FinishDeck runs:
    /// the removal records LastSwipedId, which the next request sends, and it finds nothing once a
    /// new deal has replaced the deck.
    /// </summary>
    private void Swiped(string? id, bool isLast)
    {
        _model.removeFromDeckById(id);
        _matchConditionsController.CardSwiped();
        if (isLast)
            FinishDeck();
    }

    private void OnCloseCardsScreen()
    {
        // Cleared first, so that RemoveOutOfProfiles leaves the closing screen alone and only
        // updates the badge and forgets the offer.
        _cardsScreen = null;
        RemoveOutOfProfiles();
        ClosePayWindow();

        // Only a deal takes the spinner away, and nothing is dealt without the screen.
        _utilsController.ResetWaitingWindow(this);
    }

    private void TrackChoice(NpcInfo npc, string choice) =>
        AdjustManager.trackEvent(AdjustEvents.Match(UserId, npc.name, choice, ""));

    private void TrackWindow(string name, string action) =>
        AdjustManager.trackEvent(AdjustEvents.Window(UserId, name, action, "", "", 0, ""));
}
