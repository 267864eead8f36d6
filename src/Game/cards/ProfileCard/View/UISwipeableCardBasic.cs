/*
 * Holds the card's state and wires its controls. Type is the main switch: its setter drives the
 * loading indicator, whether the card can be swiped and whether the content shows, and showing
 * hidden content starts the fade. Button taps go through Press and leave as static events, so one
 * subscriber hears all cards. The drag callbacks set the stamps, and GetThrowDistance tells how
 * far a released card must fly. Destroying the card cancels a photo request that is still running.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.SwipeableView;

/// <summary>A character's card: photo, name, a line about them, the two stamps and four buttons.</summary>
public sealed partial class UISwipeableCardBasic(SwipeableViewData viewData, Image superLike)
    : UISwipeableCard<NpcInfo>(viewData, superLike)
{
    /// <summary>
    /// Handed to the photo request in Refill, so that a destroyed card does not go on waiting for
    /// its picture.
    /// </summary>
    private readonly CancellationTokenSource _destroyCancellation = new();
    private CardType type = CardType.Loader;
    /// <summary>
    /// Starts as true so that the first Loader hides the content, and the Character after it counts
    /// as a change and plays the fade.
    /// </summary>
    private bool isContentVisible = true;
    private OutOfProfilesCardUI? oop;

    /// <summary>
    /// Being static, these keep their handlers after a card is destroyed, so a subscriber has to
    /// remove itself. Only the info event says which character was tapped.
    /// </summary>
    public static event Action<NpcInfo>? InfoButtonClicked;
    public static event Action? dislikeButtonClicked, superLikeButtonClicked, likeButtonClicked;

    public enum CardType
    {
        Character = 0,
        Loader = 1,
        OutOfProfiles = 2,
    }

    public required OpacityGroup canvasGroup { private get; init; }
    public required CardContentAnimationData contentAnimationData { private get; init; }
    public required LayoutRect textContainer { private get; init; }
    public required OpacityGroup textContainerCanvasGroup { private get; init; }
    public required Button infoButton { private get; init; }
    public required Button dislikeButton { private get; init; }
    public required Button superLikeButton { private get; init; }
    public required Button likeButton { private get; init; }
    public required SceneObject content { private get; init; }
    public required OpacityGroup imgLike { private get; init; }
    public required OpacityGroup imgNope { private get; init; }
    public required RawImage image { private get; init; }

    /// <summary>Shows behind the photo only while that fades in.</summary>
    public required Image imageGround { private get; init; }

    public required Label textName { private get; init; }
    public required Label textDescription { private get; init; }
    public required SceneObject activityIndicator { private get; init; }
    public required SceneObject activityIndicatorImage { private get; init; }
    public required Template<OutOfProfilesCardUI> outOfProfilesPrefab { private get; init; }
    public required SceneObject _onlineStatusOn { private get; init; }
    public required SceneObject _onlineStatusOff { private get; init; }
    public required Label _onlineText { private get; init; }

    public CardType Type
    {
        get => type;
        set
        {
            Debug.Log("Setting card type to " + value);
            type = value;
            // OutOfProfiles leaves the indicator and IsSwipeable as they were and only hides the
            // content.
            if (value is CardType.Character or CardType.Loader)
            {
                activityIndicator.SetActive(value == CardType.Loader);
                IsSwipeable = value == CardType.Character;
            }
            // A number outside the enum is stored but does not touch the content.
            if (Enum.IsDefined(value))
                IsContentVisible = value == CardType.Character;
        }
    }

    public override bool IsContentVisible
    {
        get => isContentVisible;
        set
        {
            // Only a change from hidden to visible fades in, so setting Character twice does not
            // restart it. It runs before the content is activated, which therefore appears in its
            // starting pose.
            if (value && !isContentVisible)
                AnimateContent();
            content.SetActive(isContentVisible = value);
        }
    }

    /// <summary>Nothing calls it.</summary>
    public void Hide() => canvasGroup.Alpha = 0;

    /// <summary>Turns the card into a countdown that sells more profiles. Nothing calls it: the deck has its own panel.</summary>
    public OutOfProfilesCardUI SetOutOfProfiles(OutOfProfilesInfo info, bool hideBuyOneButton)
    {
        Type = CardType.OutOfProfiles;
        // Repeated calls replace the panel, so its countdown and that of an older one do not run
        // side by side.
        if (oop is { IsAlive: true })
            oop.Destroy();
        oop = outOfProfilesPrefab.Create(SceneObject);
        Debug.Log("SetOutOfProfiles");
        oop.SetExpirationTime(info.expired);
        (oop.PriceForOne, oop.PriceForTen) = (info.price, info.totalPrice);
        oop.ShowBuyOneButton(!hideBuyOneButton);
        return oop;
    }

    protected override void SwipingRight(float rate) => (imgLike.Alpha, imgNope.Alpha) = (rate, 0);

    protected override void SwipingLeft(float rate) => (imgNope.Alpha, imgLike.Alpha) = (rate, 0);

    /// <summary>Far enough for the tilted card to be clear of the screen, whichever way it goes.</summary>
    protected override float GetThrowDistance(Vector2 direction)
    {
        // Half the screen plus half the card is where an upright card just leaves, and an eighth
        // of its height is added for the tilt. A canvas of 1000 by 2000 and a card of 800 by 1200
        // give 1050 and 1750.
        var clear = (Display.CanvasSize + Rect.Size) / 2 + new Vector2(Rect.Height / 8);
        // The card is clear once either axis is. Straight right, (1, 0), gives 1050 and infinity,
        // so 1050 counts; (0.6, 0.8) gives 1750 and 2187.5, so 1750 does.
        var distances = clear / Vector2.Abs(direction);
        // Never less than the distance the card has already been dragged, which would pull it
        // back.
        return Math.Max(Math.Min(distances.X, distances.Y), Math.Max(autoSwipeDistanceMultiplier, Rect.LocalPosition.Length()));
    }

    protected override void OnAlive()
    {
        // Press has checked Data by the time the inner lambda runs, hence the null-forgiving mark.
        infoButton.Clicked += () => Press(() => InfoButtonClicked?.Invoke(Data!));
        dislikeButton.Clicked += () => Press(dislikeButtonClicked);
        superLikeButton.Clicked += () => Press(superLikeButtonClicked);
        likeButton.Clicked += () => Press(likeButtonClicked);
    }

    protected override void OnDestroyed()
    {
        _destroyCancellation.Cancel();
        _destroyCancellation.Dispose();
        infoButton.SetAction(null);
    }

    private void Press(Action? raise)
    {
        // A card that is already flying off by itself ignores taps, so one card is not answered
        // twice.
        if (IsAutoSwiping)
            return;

        if (Data is null)
            Debug.LogWarning("No character info");
        else
            raise?.Invoke();
    }
}
