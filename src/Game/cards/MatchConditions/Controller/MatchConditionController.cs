/*
 * Decides when the player is owed a match and asks the server for one. Preload restores the saved
 * state and loads the server's conditions, and it needs Initialize to have run first, because it
 * reads the game state controller. Game events then go to CheckConditions, which runs the
 * conditions of the matching type. One that passes marks the match as owed, saves that, and
 * schedules SendRequestMatchedCard after its own delay.
 */
using Pelva.Enums;
using Vexa.Cards.Controller;
using Vexa.Chat.Controller;
using Vexa.Core.Utils;
using Vexa.DailyBonus;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Model;
using Vexa.Match.Condition.Service;
using Vexa.Store.Controller;
using Vexa.Ui.Controller;
using Vexa.UserProfile;
using Vexa.Utils.Controller;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.Match.Condition.Controller;

using Core = Vexa.Core.Core;

/// <inheritdoc cref="IMatchConditionsController"/>
public sealed partial class MatchConditionController : IMatchConditionsController
{
    private readonly MatchConditionsService _service = new();
    private readonly MatchConditionModel _model = new();
    private readonly List<AMatchCondition> _conditions = [];
    private readonly RepeatPacing _loadPacing = new();
    private IGameStateController _gameStateController = null!;
    private IChatController _chatController = null!;
    private ICardsController _cardsController = null!;
    private IStoreControllerNew _storeControllerNew = null!;
    private IVexaUserProfileController _userProfileController = null!;
    private IDailyBonusController _dailyBonusController = null!;
    private IWindowController _windowController = null!;
    private IUiController _uiController = null!;
    private IUtilsController _utilsController = null!;
    private IWalletController _walletController = null!;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _chatController = registry.GetController<IChatController>();
        _cardsController = registry.GetController<ICardsController>();
        _storeControllerNew = registry.GetController<IStoreControllerNew>();
        _userProfileController = registry.GetController<IVexaUserProfileController>();
        _dailyBonusController = registry.GetController<IDailyBonusController>();
        _windowController = registry.GetController<IWindowController>();
        _uiController = registry.GetController<IUiController>();
        _utilsController = registry.GetController<IUtilsController>();
        _walletController = registry.GetController<IWalletController>();
    }

    public void Preload()
    {
        _model.Initialize(_gameStateController.MatchConditionState, state => _gameStateController.MatchConditionState = state);
        RequestConditions();
    }

    /// <summary>
    /// The count is raised before the check, so it includes this swipe. With limits of 5 and 8 the
    /// condition draws 5, 6 or 7: the fourth swipe can't fire it, and the seventh does unless the
    /// cooldown still runs.
    /// </summary>
    public void CardSwiped() =>
        CheckConditions(MatchConditionType.SwipeTrigger, new MatchConditionParameter("cardSwiped", ++_model.CardsSwiped));

    public void CardSwipedLeft() { }

    public void CardSwipedRight(string id) => _model.AddMatchedCard(id);

    public void LastCards()
    {
        if (_model.MatchedCards.Count > 0)
            CheckConditions(MatchConditionType.TutorialTrigger);
    }

    public void UpdateDialogsOnlineCount(int value)
    {
        // A count of zero makes no check. With a limit of 3, a count of 2 can fire the condition,
        // while 3 and 0 can't.
        if (value != 0)
            CheckConditions(MatchConditionType.NPCLowTrigger, new MatchConditionParameter("countStatusNPC", value));
    }

    public void BuySomethingForRealMoney() => CheckConditions(MatchConditionType.BuyTrigger);

    private void RequestConditions() => _service.RequestMatchConditions(records =>
    {
        if (records is null)
        {
            // No records means that the call failed. Until a repeat succeeds the list stays empty,
            // so events fire nothing, though swipes and likes are still counted.
            _loadPacing.Repeat(RequestConditions);
            return;
        }
        _conditions.AddRange(records.Select(record => MatchConditionFactory.Create(record, _model)).OfType<AMatchCondition>());
        // The flag can only come from the saved state here, as nothing fires while the list is
        // empty. It means that an earlier run ended with its match still owed.
        if (_model.IsTriggered)
            CheckConditions(MatchConditionType.AfterEnterTrigger);
    });

    private void CheckConditions(MatchConditionType type, params List<MatchConditionParameter> parameters)
    {
        foreach (var condition in _conditions)
        {
            // The type is compared first because a passing Check also restarts the condition's
            // cooldown.
            if (condition.Type != type || !condition.Check(parameters))
                continue;
            _model.IsTriggered = true;
            // Check has just set this time. Copying it into the state lets the cooldown outlast a
            // restart. Times are kept by type, so conditions of one type share a single entry.
            _model.SetPreviousTriggeredTimeStamp(type, condition.PreviousTriggeredTime);
            if (type == MatchConditionType.SwipeTrigger)
                _model.CardsSwiped = 0;
            // Saving comes before the delay, so that a match is still owed if the game closes
            // while the timer runs.
            _model.Save();
            Core.DoAfterDelay(condition.TimerShort, SendRequestMatchedCard);
        }
    }
}
