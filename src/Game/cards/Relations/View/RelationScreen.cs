/*
 * Fills the likes screen with cards and switches between its two lists. Initialize takes the lists
 * from the settings; Init then builds the cards of both and selects a tab, and ReInit clears the
 * cards and builds them again from the current lists. Taps on cards and on the magnifier go out
 * through the actions in Settings, which are read at the time of the tap. Both lists stay built
 * while Select shows one of them.
 */
using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Model;
using Vexa.Screen.View;

namespace Vexa.Match.View;

/// <summary>The Likes tab: the player's likes and those who liked the player, one list at a time.</summary>
public sealed class RelationScreen(
    Label emptyText, ScrollView scrollRect, Template<LikesViewItem> itemTemplate,
    LikesViewTabButton playerLikesTabButton, SceneObject playerLikesContainer,
    LikesViewTabButton npcLikesTabButton, SceneObject npcLikesContainer,
    Button magGlassButton, SceneObject magGlassTimer, Label magGlassTimerText) : ScreenView<RelationScreenSettings>
{
    private readonly List<LikesViewItem> playerLikes = [], npcLikes = [];
    /// <summary>
    /// After Initialize this is the caller's list itself, not a copy, so ids added there mark their
    /// cards as waiting at the next ReInit.
    /// </summary>
    private List<string> waitingForSuperlikeIds = [];

    /// <summary>The two lists take effect with the next <see cref="ReInit"/>.</summary>
    public List<MatchLikedCharacter> LikedCharacters { get; set; } = [];
    public List<MatchNpcLikedPlayer> WhoLikedPlayer { get; set; } = [];

    /// <summary>Whether the countdown shows. It sits in the magnifier, so it never does beside the player's own likes.</summary>
    public bool MagGlassTimer { get => magGlassTimer.IsActive; set => magGlassTimer.SetActive(value); }

    public string MagGlassTimerText { set => magGlassTimerText.Text = value; }

    public override void Initialize(RelationScreenSettings settings)
    {
        base.Initialize(settings);
        waitingForSuperlikeIds = settings.WaitingForSuperlikeIds;
        (LikedCharacters, WhoLikedPlayer) = (settings.LikedCharacters, settings.WhoLikedPlayer);
    }

    /// <summary>
    /// Appends to both lists of cards, so it suits a screen that has none yet; later builds go
    /// through ReInit, which empties them first.
    /// </summary>
    public void Init(bool selectPlayerLikes)
    {
        playerLikesTabButton.Button.SetAction(() => Select(isPlayerLikes: true));
        npcLikesTabButton.Button.SetAction(() => Select(isPlayerLikes: false));
        magGlassButton.SetAction(() => Settings.CouldNotUnblurNpc?.Invoke(null));

        // This tab shows SuperLikeCount, not the number of cards: five liked characters and a
        // SuperLikeCount of 2 give 2. With nobody liked it is 0, which hides the badge.
        playerLikesTabButton.Counter = LikedCharacters.Count > 0 ? Settings.SuperLikeCount : 0;
        playerLikes.AddRange(LikedCharacters.Select(like => CreatePlayerLike(like.Character)));
        npcLikesTabButton.Counter = WhoLikedPlayer.Count;
        npcLikes.AddRange(WhoLikedPlayer.Select(CreateNpcLike));
        Select(selectPlayerLikes);
    }

    public void ReInit(bool selectPlayerLikes)
    {
        DeInit();
        Init(selectPlayerLikes);
    }

    /// <summary>
    /// Matches by _id, so another NpcInfo for the same character will do; the result is null when
    /// no card has that id. The next ReInit destroys the card found here.
    /// </summary>
    public LikesViewItem? FindPlayerLike(NpcInfo character) => playerLikes.Find(item => item.Info?._id == character._id);

    protected override void OnAlive() => FillParent();

    private void DeInit()
    {
        foreach (var item in playerLikes.Concat(npcLikes))
            item.SceneObject.Destroy();
        // The lists must be emptied too, or FindPlayerLike and the empty check in Select would
        // still see destroyed cards.
        playerLikes.Clear();
        npcLikes.Clear();
        foreach (var button in new[] { magGlassButton, playerLikesTabButton.Button, npcLikesTabButton.Button })
            button.SetAction(null);
    }

    private LikesViewItem CreatePlayerLike(NpcInfo character)
    {
        var item = itemTemplate.Create(playerLikesContainer);
        item.Init(character, playerLikes: true, isBlurred: false, waitingForSuperlikeIds.Contains(character._id!));
        item.Button.SetAction(() => Settings.NpcLikedByPlayerClicked?.Invoke(character));
        item.SuperlikeButton.SetAction(() => Settings.OnNpcLikedByPlayerSuperLikeClicked?.Invoke(item, character));
        return item;
    }

    private LikesViewItem CreateNpcLike(MatchNpcLikedPlayer character)
    {
        var item = itemTemplate.Create(npcLikesContainer);
        item.Init(character, playerLikes: false, isBlurred: false, isWaitingForSuperlikeResponse: false);
        item.Button.SetAction(() => Settings.WantsToLikeOrDislikeNpc?.Invoke(character));
        return item;
    }

    /// <summary>
    /// Relies on the lists of cards already being filled, which is why Init calls it last.
    /// </summary>
    private void Select(bool isPlayerLikes)
    {
        (playerLikesTabButton.IsSelected, npcLikesTabButton.IsSelected) = (isPlayerLikes, !isPlayerLikes);
        playerLikesContainer.SetActive(isPlayerLikes);
        npcLikesContainer.SetActive(!isPlayerLikes);
        scrollRect.Content = (isPlayerLikes ? playerLikesContainer : npcLikesContainer).Rect;

        emptyText.SceneObject.SetActive((isPlayerLikes ? playerLikes : npcLikes).Count == 0);
        emptyText.Text = isPlayerLikes
            ? "You will see the profiles that you have liked"
            : "You will see the profiles that have liked you";

        magGlassButton.SceneObject.SetActive(!isPlayerLikes);
        // Comes after the magnifier is shown, and on each selection of this tab, including one
        // made by ReInit.
        if (!isPlayerLikes)
            Settings.MagGlassShown?.Invoke();
    }
}
