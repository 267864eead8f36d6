/*
 * Turns swipes and button presses on the card stack into the callbacks of CardsScreenSettings.
 * Initialize must come before Setup is put to use, because the swipe handlers read Settings; Setup
 * then prepares the stack and subscribes to it and to the static button events of the cards. Like
 * and dislike buttons throw the card at once, but a super like is first requested and is thrown
 * only when OnSuperLikeApproved is called. Most actions also restart the idle hint, which stays
 * off while the out-of-profiles panel is up.
 */
using Pelva.Experimental.Networking.Entities;
using Pelva.SwipeableView;
using Vexa.Screen.View;

namespace Vexa.Cards.View;

/// <summary>The stack of profile cards, with the idle hint and the panel that covers it when nobody is left.</summary>
public sealed class CardsScreen(
    UISwipeableViewBasic stack, ProfileButton profileButton, Template<OutOfProfiles> outOfProfilesPrefab, TutorialView tutorial)
    : ScreenView<CardsScreenSettings>
{
    private const float AppearStagger = 0.05f;

    private readonly UISwipeableViewBasic _swipeableView = stack;
    private readonly ProfileButton _profileButton = profileButton;
    private readonly Template<OutOfProfiles> _outOfProfilesPrefab = outOfProfilesPrefab;
    private readonly TutorialView _tutorialView = tutorial;
    private OutOfProfiles? _outOfProfiles;
    /// <summary>
    /// Raised by OnSuperLikeApproved and lowered by the next swipe to the right, which it turns
    /// from a like into a super like. A swipe to the left leaves it raised.
    /// </summary>
    private bool _superLikePressed;

    public override void Initialize(CardsScreenSettings settings)
    {
        _profileButton.ShowIcon(true);
        _profileButton.Button.SetAction(settings.OnProfileButton);
        base.Initialize(settings);
        _swipeableView.SetAnySwipeInputAction(_tutorialView.Reset);
    }

    /// <summary>
    /// Call it once per screen: a second call would add the handlers again, and each swipe would be
    /// reported twice.
    /// </summary>
    public void Setup()
    {
        _swipeableView.Init();
        _swipeableView.SwipedLeft += card => Settings.OnCardSwipedLeft?.Invoke(card.Data!, card.IsLast);
        _swipeableView.SwipedRight += card =>
        {
            (_superLikePressed ? Settings.OnCardSwipedSuperLike : Settings.OnCardSwipedRight)?.Invoke(card.Data!, card.IsLast);
            _superLikePressed = false;
        };
        Sub();
    }

    public Task ShowCards()
    {
        // Cards start from the back of the stack, 0.05 seconds apart: the first at 0, the second
        // at 0.05, the third at 0.1. The task ends when the last animation does.
        var appearing = Task.WhenAll(_swipeableView.CardsBackToFront.Cast<UISwipeableCardBasic>()
            .Select((card, index) => card.AppearWithAnimation(index * AppearStagger, card.IsFirst)));
        _tutorialView.Reset();
        return appearing;
    }

    public void SetCards(IEnumerable<NpcInfo> cards) => _swipeableView.UpdateContent([.. cards]);

    public OutOfProfiles CreateOutOfProfiles(OutOfProfilesSettings settings)
    {
        DestroyOutOfProfiles();
        // Must follow DestroyOutOfProfiles, which turns the hint back on when it removes a live
        // panel.
        _tutorialView.Disable();
        _outOfProfiles = _outOfProfilesPrefab.Create(SceneObject);
        _outOfProfiles.Show(settings);
        return _outOfProfiles;
    }

    public void DestroyOutOfProfiles()
    {
        // Without a live panel the hint is left alone, so a needless call does not restart its
        // countdown.
        if (_outOfProfiles is not { IsAlive: true })
            return;

        _tutorialView.Enable();
        _outOfProfiles.SceneObject.Destroy();
        _outOfProfiles = null;
    }

    /// <summary>When the top card cannot be thrown just now, the next throw to the right counts as the super like.</summary>
    public void OnSuperLikeApproved()
    {
        // Set before the swipe starts, so that the handler finds it even if the swipe is reported
        // at once.
        _superLikePressed = true;
        _swipeableView.AutoSwipe(SwipeDirection.SuperLike);
        _tutorialView.Reset();
    }

    public void OnClickRight() => Throw(SwipeDirection.Right);

    public void OnClickLeft() => Throw(SwipeDirection.Left);

    /// <summary>
    /// Only asks. The card stays where it is until the receiver calls OnSuperLikeApproved.
    /// </summary>
    public void RequestSuperLike()
    {
        if (_swipeableView.IsSwipeable)
            Settings.OnSuperLikeButtonClicked?.Invoke();
    }

    public void OnCardInfoButtonClicked(NpcInfo info)
    {
        Settings.OnInfoButtonClicked?.Invoke(info);
        _tutorialView.Reset();
    }

    /// <summary>
    /// The events are static and would keep a closed screen reachable and reacting, so each Sub
    /// needs its UnSub. OnDisabled does that, and the buttons reach this screen again only after
    /// another Sub.
    /// </summary>
    public void Sub()
    {
        UISwipeableCardBasic.InfoButtonClicked += OnCardInfoButtonClicked;
        UISwipeableCardBasic.dislikeButtonClicked += OnClickLeft;
        UISwipeableCardBasic.superLikeButtonClicked += RequestSuperLike;
        UISwipeableCardBasic.likeButtonClicked += OnClickRight;
    }

    public void UnSub()
    {
        UISwipeableCardBasic.InfoButtonClicked -= OnCardInfoButtonClicked;
        UISwipeableCardBasic.dislikeButtonClicked -= OnClickLeft;
        UISwipeableCardBasic.superLikeButtonClicked -= RequestSuperLike;
        UISwipeableCardBasic.likeButtonClicked -= OnClickRight;
    }

    protected override void OnAlive() => FillParent();

    protected override void OnDisabled() => UnSub();

    private void Throw(SwipeDirection direction)
    {
        if (!_swipeableView.IsSwipeable)
            return;

        _swipeableView.AutoSwipe(direction);
        _tutorialView.Reset();
    }
}
