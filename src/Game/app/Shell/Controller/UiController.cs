/*
 * Joins the tab bar, the crystal counter and the root of the windows to the controllers that open
 * screens. A tab press arrives through OnBottomButtonClick and is passed to the matching
 * controller, after the tab is marked where the method does so. Screens and windows add and remove
 * wallet entries, and after each change FollowWalletStack brings the counter into line with the
 * top one. CreateUi has to run before anything that reaches the counter or the windows root, and
 * Initialize before a screen is opened.
 */
using Vexa.Cards.Controller;
using Vexa.Chat.Controller;
using Vexa.Game.Controller;
using Vexa.Match.Controller;
using Vexa.Store.Controller;
using Vexa.Ui.View;
using Vexa.Window.View;

namespace Vexa.Ui.Controller;

/// <inheritdoc cref="IUiController"/>
public sealed class UiController : IUiController, IUiControllerForUiView
{
    /// <summary>
    /// Ordered from the bottom to the top, so the last entry decides.
    /// </summary>
    private readonly List<(object Wallet, bool IsShow)> _listWalletStateIsShow = [];
    private IRelationController _relationController = null!;
    private ICardsController _cardsController = null!;
    private IStoreControllerNew _storeController = null!;
    private IChatController _chatController = null!;
    private UiView? _view;
    /// <summary>
    /// True while one FollowWalletStack call waits for the counter to stop. Later calls then leave
    /// the work to it.
    /// </summary>
    private bool _isWaitingForCounter;

    public SceneObject WindowsRootObject => View.WindowsRootObject;
    public bool IsCountingUp => View.TopButton.IsCountingUp;

    /// <summary>
    /// False for an empty stack, since the pattern needs a last entry.
    /// </summary>
    private bool IsCounterWanted => _listWalletStateIsShow is [.., (_, IsShow: true)];

    /// <summary>
    /// Members that use this throw before CreateUi, while those that use the field with a null
    /// check do nothing.
    /// </summary>
    private UiView View => _view ?? throw new InvalidOperationException("The UI shell has not been created yet.");

    public void AddStackWalletState(object wallet, bool isShow)
    {
        // The entries follow what lies over what, rather than what came last: the screen lies under the windows, and a
        // window under those that were opened after it, even when it finished showing later. Otherwise the counter,
        // which is drawn over every window, could show over a window that has no use for it and cover its buttons.
        _listWalletStateIsShow.Add((wallet, isShow));
        // With the screen at the lowest value and windows at 10 and 20, a window at 10 that is
        // added last still lands between them. The sort is stable, so equal orders keep their
        // order of arrival. ToList must run before Clear, because OrderBy reads the list only when
        // enumerated.
        var stacked = _listWalletStateIsShow.OrderBy(entry => StackingOf(entry.Wallet)).ToList();
        _listWalletStateIsShow.Clear();
        _listWalletStateIsShow.AddRange(stacked);
        FollowWalletStack().Forget();
    }

    public void RemoveStackWalletState(object? wallet)
    {
        if (_listWalletStateIsShow.Count == 0)
            return;
        // Compares by reference and removes one entry at most. Null or an unknown owner matches
        // nothing, yet the counter is still checked against the stack.
        if (_listWalletStateIsShow.FindIndex(entry => ReferenceEquals(entry.Wallet, wallet)) is >= 0 and var index)
            _listWalletStateIsShow.RemoveAt(index);
        FollowWalletStack().Forget();
    }

    public void CreateUi(Canvas rootCanvas)
    {
        _view = App.Assets.Instantiate("UiView", rootCanvas.SceneObject)!.Get<UiView>();
        _view.Initialize(this);
        // Passed as a function, so the counter can ask for the state of the stack at the moment it
        // needs it.
        _view.TopButton.IsStillWanted = () => IsCounterWanted;
    }

    public void ShowUi() => _view?.Show();

    public void HideUi() => _view?.Hide();

    public void SetMatchCardsCount(int value) => _view?.SetBottomButtonCount(UiBottomButtonType.Match, value);

    public void SetDialogsCount(int value) => _view?.SetBottomButtonCount(UiBottomButtonType.Dialogs, value);

    public void SetRelationsCount(int value) => _view?.SetBottomButtonCount(UiBottomButtonType.Likes, value);

    public void UpdateButtonCount(int value) => View.TopButton.CrystalCount = value;

    public void ChangeCountWithParticle(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics) =>
        View.TopButton.ChangeCountWithParticle(
            crystalCount, origin, destination, size, onFirstCrystalReached, onTargetReached, onComplete,
            hideOnComplete, hideOnCompleteWithAnimation, clickableWhileShowed, needSendAnalytics);

    public void ShowCounter(bool useAnimation, Action? onComplete) => View.TopButton.ShowCounter(useAnimation, onComplete);

    public void HideCounter(bool useAnimation, Action? onComplete) => View.TopButton.HideCounter(useAnimation, onComplete);

    public void OpenStoreScreen() => _storeController.OpenStoreScreen();

    public void OpenMatchScreen()
    {
        _view?.SelectButton(UiBottomButtonType.Match);
        _cardsController.OpenCardsScreen();
    }

    public void OpenDialogsScreen()
    {
        _view?.SelectButton(UiBottomButtonType.Dialogs);
        _chatController.OpenDialogsScreen();
    }

    public void OpenRelationsScreen()
    {
        _view?.SelectButton(UiBottomButtonType.Likes);
        _relationController.TryOpenRelationScreen();
    }

    public void Initialize(IGameController registry)
    {
        _storeController = registry.GetController<IStoreControllerNew>();
        _cardsController = registry.GetController<ICardsController>();
        _chatController = registry.GetController<IChatController>();
        _relationController = registry.GetController<IRelationController>();
    }

    public void Preload() { }

    public void OnBottomButtonClick(UiBottomButtonType type)
    {
        // Match has no arm of its own and takes the default, as would any type added to the enum
        // later.
        Action open = type switch
        {
            UiBottomButtonType.Store => OpenStoreScreen,
            UiBottomButtonType.Dialogs => OpenDialogsScreen,
            UiBottomButtonType.Likes => OpenRelationsScreen,
            _ => OpenMatchScreen,
        };
        open();
    }

    /// <summary>
    /// A window is ranked by the sorting order of its canvas. Anything else, such as the
    /// SceneObject that ScreenController passes, gets the lowest value and lies beneath the
    /// windows.
    /// </summary>
    private static int StackingOf(object wallet) =>
        wallet is IWindowView and Component { SceneObject: var window } ? window.Get<Canvas>().SortingOrder : int.MinValue;

    /// <summary>
    /// Changes made while the counter slides are merged: if entries ask for it to hide and then to
    /// show, only the state after the wait is acted on.
    /// </summary>
    private async Task FollowWalletStack()
    {
        if (_isWaitingForCounter)
            return;

        // A sliding counter remembers only a request to turn round, so it could end up obeying an entry that has gone.
        _isWaitingForCounter = true;
        await Wait.While(() => View.TopButton.IsCounterMoving);
        // Cleared before the stack is read, so a change from here on starts a call of its own.
        _isWaitingForCounter = false;

        if (IsCounterWanted)
            ShowCounter(useAnimation: true, onComplete: null);
        else
            HideCounter(useAnimation: true, onComplete: null);
    }
}
