/*
 * Runs the likes screen and the spending of super likes. Initialize must come first, since it
 * fills the controller fields that everything else uses; Preload then hooks the second tick and
 * loads the lists for the badge. TryOpenRelationScreen covers the load with a waiting window and
 * goes on in OpenRelationScreen, which builds the screen and hands it the callbacks. A super like
 * passes through the wallet, and only a paid one reaches SendSuperLike. The ids in
 * _waitingForSuperlikeIds link the two, marking who still owes an answer.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Character.Controller;
using Vexa.Character.View;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.View;
using Vexa.Screen.Controller;
using Vexa.Ui.Controller;
using Vexa.Utils.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.Match.Controller;

/// <inheritdoc cref="IRelationController"/>
public sealed partial class RelationController : IRelationController
{
    /// <summary>
    /// Outlives the screen, so a super like sent earlier is still marked when the screen opens
    /// again.
    /// </summary>
    private readonly List<string> _waitingForSuperlikeIds = [];
    private IGameStateController _gameStateController = null!;
    private IUiController _uiController = null!;
    private IScreenController _screenController = null!;
    private IWindowController _windowController = null!;
    private IUtilsController _utilsController = null!;
    private IMatchController _matchController = null!;
    private IMatchConditionsController _matchConditionsController = null!;
    private IWalletController _walletController = null!;
    private ICharacterController _characterController = null!;
    private RelationScreen? _relationScreen;

    /// <summary>
    /// A destroyed screen reads as null here, so callers need no check of their own. Use this
    /// instead of the field, which keeps the old reference.
    /// </summary>
    private RelationScreen? OpenScreen => _relationScreen is { IsAlive: true } ? _relationScreen : null;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _uiController = registry.GetController<IUiController>();
        _screenController = registry.GetController<IScreenController>();
        _windowController = registry.GetController<IWindowController>();
        _utilsController = registry.GetController<IUtilsController>();
        _matchController = registry.GetController<IMatchController>();
        _matchConditionsController = registry.GetController<IMatchConditionsController>();
        _walletController = registry.GetController<IWalletController>();
        _characterController = registry.GetController<ICharacterController>();
    }

    public void Preload()
    {
        // To be called once: a second call would hook the tick again and run the handler twice a
        // second.
        Server.SecondTicked += OnServerOnSecondTicked;
        _matchController.TryOpenLikeScreen(UpdateBadge).Forget();
    }

    public void TryOpenRelationScreen()
    {
        if (OpenScreen is not null)
            return;
        // Opened under this controller as its owner, and closed under the same one at the end of
        // OpenRelationScreen.
        _utilsController.ShowWaitingWindow(this);
        _matchController.TryOpenLikeScreen(OpenRelationScreen).Forget();
    }

    public bool IsSuperLiked(string npcId) => _waitingForSuperlikeIds.Contains(npcId);

    public void SuperLike(string npcId, Action<bool>? onComplete) =>
        _walletController.SpendItem(1, WalletItemType.superlike, isPaid =>
        {
            // Sent before onComplete, because sending rebuilds the open list and the callback then
            // looks for the new item in it.
            if (isPaid)
                SendSuperLike(npcId);
            onComplete?.Invoke(isPaid);
        });

    private void OpenRelationScreen()
    {
        // Takes over super likes that the server knows about, for instance from an earlier
        // session. Likes without a character id are passed over, and the IsSuperLiked check keeps
        // an id from being added again at each opening.
        foreach (var like in _matchController.LikedCharacters)
        {
            if (like is { Superliked: not 0, Character._id: { } id } && !IsSuperLiked(id))
                _waitingForSuperlikeIds.Add(id);
        }

        // The callbacks tie the screen to this controller. MagGlassShown runs the tick handler at
        // once, so the timer does not wait for the next second.
        _relationScreen = _screenController.Switch<RelationScreen, RelationScreenSettings>("Relation", new()
        {
            LikedCharacters = _matchController.LikedCharacters,
            WhoLikedPlayer = _matchController.WhoLikedPlayer,
            SuperLikeCount = _walletController.GetItemCount(WalletItemType.superlike),
            WaitingForSuperlikeIds = _waitingForSuperlikeIds,
            NpcLikedByPlayerClicked = OnNpcLikedByPlayerClicked,
            OnNpcLikedByPlayerSuperLikeClicked = OnNpcLikedByPlayerSuperLikeClicked,
            WantsToLikeOrDislikeNpc = ShowWantsToLikeOrDislikeNpc,
            CouldNotUnblurNpc = _ => ShowCouldNotUnblurNpc(),
            MagGlassShown = () => OnServerOnSecondTicked(Server.Now),
        });
        _relationScreen?.Init(selectPlayerLikes: true);
        nextFreeUnblurDate = _matchController.NextFreeUnblurDate;
        UpdateBadge();
        _utilsController.HideWaitingWindow(this);
    }

    /// <summary>
    /// Counts all admirers in the loaded list. It also serves as the callback of the load in
    /// Preload, so the badge is right before the screen is first opened.
    /// </summary>
    private void UpdateBadge() => _uiController.SetRelationsCount(_matchController.WhoLikedPlayer.Count);

    private void SendSuperLike(string npcId)
    {
        AdjustManager.trackEvent(
            AdjustEvents.ItemSpend(_gameStateController.UserId, "booster", "super_like", 1, "liks_list", npcId));
        Track("use_super_like", npcId);
        _matchConditionsController.CardSwipedSuperLike(npcId);
        // Added before the ReInit below, so that the rebuilt list already shows the character as
        // waiting.
        _waitingForSuperlikeIds.Add(npcId);

        // The wallet lowers the balance only after this.
        OpenScreen?.Settings.SuperLikeCount = _walletController.GetItemCount(WalletItemType.superlike) - 1;
        OpenScreen?.ReInit(selectPlayerLikes: true);
    }

    private void OnNpcLikedByPlayerSuperLikeClicked(LikesViewItem item, NpcInfo npc)
    {
        // A character who has yet to answer costs nothing more: the item only plays its hint, and
        // the wallet is not asked.
        if (item.IsWaitingForSuperLikeResponse)
        {
            item.PlayShowWaitInfoAnimation();
            return;
        }
        SuperLike(npc._id!, isPaid =>
        {
            // The list has been rebuilt, so the tapped item is gone.
            if (isPaid)
                OpenScreen?.FindPlayerLike(npc)?.PlaySuperlikeAnimation();
        });
    }

    private void OnNpcLikedByPlayerClicked(NpcInfo npc)
    {
        Track("clicked_photo", npc._id);
        _characterController.OpenCharacterWindow(npc._id!, isMatched: false, CharacterWindowTab.Description);
    }

    /// <summary>
    /// Files the action under the likes screen for the current player. The character id may be
    /// null.
    /// </summary>
    private void Track(string action, string? npcId) =>
        AdjustManager.trackEvent(AdjustEvents.Window(_gameStateController.UserId, "player_likes", action, "", npcId, 0, ""));
}
