/*
 * Builds the stack of profile cards that the player swipes. Stack creates the swiper and the view
 * and gives the view Card as the way to make a card. Card puts together the back, the face, the
 * two stamps and the star, then hands the parts to UISwipeableCardBasic. The smaller methods each
 * build one piece and return its live controls through out parameters. The stack and its cards
 * share the same motion settings in Moves.
 */
using Pelva.Theme;
using Vexa.Cards.View;
using static Pelva.Theme.Kit;

namespace Pelva.SwipeableView;

internal static class ProfileCardTemplates
{
    public static readonly Vector2 CardSize = new(984, 1440);

    /// <summary>
    /// Insets the texts and the row of choices at the sides, and also lifts that row from the
    /// bottom edge.
    /// </summary>
    private const float Padding = 44;

    /// <summary>
    /// One instance serves the view and each card, so a change here reaches both. The three entries
    /// of CardsVisible are evenly spaced: from one to the next the first number falls by 0.08 and
    /// the second grows by 82.
    /// </summary>
    private static readonly SwipeableViewData Moves = new()
    {
        CardsVisible = [new(1, 0), new(0.92f, 82), new(0.84f, 164)],
        SwipeDuration = 0.32f,
        MaxInclinationAngle = 12,
        CardAnimationCurve = new Curve(new(0, 0, 0, 1.2f), new(1, 1)),
        CardRotationAnimationCurve = Curve.Linear(),
    };

    /// <summary>
    /// The root and the swiper are captured on the way, because the view's constructor needs both;
    /// the view therefore has to be added last.
    /// </summary>
    public static SceneObject Stack(out UISwipeableViewBasic stack) =>
        new SceneObject("Stack").Size(CardSize.X, CardSize.Y).As(out var root)
            .With(new UISwiper(), out var swiper)
            .With(new UISwipeableViewBasic(new(Card), root, swiper, Moves), out stack);

    /// <summary>
    /// The stamps and the star stand beside the face, not in it, so they stay outside its drawing
    /// cache and can change without altering the cached picture. The texts have an opacity group of
    /// their own, apart from the one for the whole card, so they can fade alone. Their bottom
    /// padding of 208 clears the choices: that row starts at 44, which leaves 164 for its height
    /// and the gap above it.
    /// </summary>
    private static SceneObject Card() =>
        Frame(
                Back(out var spinner).As(out var back),
                Face(Group(
                        Photo(out var photo, Metrics.CardRadius),
                        Shape(out var scrim, Color.White, new Corners(0, 0, Metrics.CardRadius, Metrics.CardRadius))
                            .Height(600).At(Anchor.Bottom).Do(_ => scrim.Gradient = Palette.PhotoScrim),
                        Column(
                                Row(NameLine(out var name, out var online, out var offline, out var status).GrowWide(),
                                    InfoButton(out var info)),
                                Text(out var description, TextStyle.Body).Lines(2))
                            .Gap(8).Padded(new Insets(Left: Padding, Right: Padding, Bottom: 208)).FitContent().At(Anchor.Bottom)
                            .With(new OpacityGroup(), out var texts),
                        Choices(out var dislike, out var superLike, out var like).At(Anchor.Bottom, y: Padding))
                    .Named("Content").As(out var content)),
                Stamp(out var likeStamp, "LIKE", Palette.Chosen).At(Anchor.TopLeft, 90, -190).Rotated(14),
                Stamp(out var nopeStamp, "NOPE", Palette.Active).At(Anchor.TopRight, -90, -190).Rotated(-14),
                Art(out var star, "items/super-like").Size(440).At(Anchor.Center, y: -130))
            .With(new OpacityGroup(), out var opacity)
            .With(new UISwipeableCardBasic(Moves, star)
            {
                canvasGroup = opacity,
                contentAnimationData = new(0.3f, Curve.EaseOut(), Curve.EaseOut()),
                textContainer = texts.Rect,
                textContainerCanvasGroup = texts,
                infoButton = info,
                dislikeButton = dislike,
                superLikeButton = superLike,
                likeButton = like,
                content = content,
                imgLike = likeStamp,
                imgNope = nopeStamp,
                image = photo,
                imageGround = photo.SceneObject.Get<Image>(),
                textName = name,
                textDescription = description,
                activityIndicator = back,
                activityIndicatorImage = spinner,
                outOfProfilesPrefab = new(OutOfProfilesTemplates.OnCard),
                _onlineStatusOn = online,
                _onlineStatusOff = offline,
                _onlineText = status,
                appearAnimationCurve = new Curve(new(0, 0, 0, 6), new(0.35f, 0.96f, 0.3f, 0.3f), new(1, 1)),
            });

    /// <summary>
    /// The parts sit in a group of full card height, inside a strip 130 high at the top. While the
    /// strip's mask is on, only the top 130 of the 1440 can be seen; the parts keep their full
    /// layout either way. BackmostClip receives that mask.
    /// </summary>
    private static SceneObject Frame(params ReadOnlySpan<SceneObject> parts) =>
        Group(Group(Group(parts).Height(CardSize.Y).At(Anchor.Top)).Height(130).At(Anchor.Top).With(new Mask(), out var strip))
            .With(new BackmostClip(strip));

    /// <summary>The photo and all on it, kept as one picture, so that a dragged card costs little to draw.</summary>
    private static SceneObject Face(SceneObject content) =>
        Group(content, Shape(out var edge, Color.White, Metrics.CardRadius).Outlined(Color.White.WithAlpha(0.16f)))
            .Do(_ => edge.IsHollow = true).With(new DrawingCache()).Named("Face");

    /// <summary>It stands still: near the end of a deck the player rests on top of cards that hold nobody.</summary>
    private static SceneObject Back(out SceneObject spinner) =>
        Group(Icon("heart", 280).Tinted(Color.White.WithAlpha(0.18f)), Spinner().As(out spinner))
            .Filled(Palette.Celebration, Metrics.CardRadius).Named("Back");

    /// <summary>
    /// Both dots are built and handed out separately, and nothing here chooses between them; the
    /// card receives them as its online and offline marks. Only the name is set to shrink, so a
    /// long one gives way to the tag and the dots.
    /// </summary>
    private static SceneObject NameLine(out Label name, out SceneObject online, out SceneObject offline, out Label status) =>
        Row(
                Text(out name, TextStyle.Hero).Shrinking(),
                Tag(out status, Palette.ChosenFill, Palette.Chosen).Outlined(Palette.Chosen.WithAlpha(0.5f), 2),
                Dot(Palette.Chosen).As(out online),
                Dot(Palette.Unchosen).As(out offline))
            .Aligned(Anchor.Left);

    /// <summary>
    /// A solid disc of 36 lies on a faint one of 60, which leaves a soft rim of 12 on each side.
    /// </summary>
    private static SceneObject Dot(Color color) =>
        Group(Shape(color.WithAlpha(0.3f), Corners.Round), Shape(color, Corners.Round).Size(36))
            .Size(60).At(Anchor.Left).Floating();

    /// <summary>
    /// The icon is only 52 across, but the whole disc takes the tap, at the size that Metrics sets
    /// for touch.
    /// </summary>
    private static SceneObject InfoButton(out Button button) =>
        Group(Icon("info", 52)).Filled(Color.White.WithAlpha(0.18f), Corners.Round).Outlined(Color.White.WithAlpha(0.5f))
            .Tappable(out button).Size(Metrics.TouchTarget).Named("info");

    /// <summary>
    /// The super like has a fixed width. Of the card's 984, the side padding takes 88, the two gaps
    /// 64 and the super like 196, which leaves 636 for the other two buttons.
    /// </summary>
    private static SceneObject Choices(out Button dislike, out Button superLike, out Button like) =>
        Row(
                StyledButton(out dislike, ButtonStyle.Quiet, Icon("close", 72)).Named("dislike"),
                StyledButton(out superLike, ButtonStyle.Quiet, Art("items/super-like", 88)).Width(196).Named("super-like"),
                StyledButton(out like, ButtonStyle.Main, Icon("heart", 84)).Named("like"))
            .Gap(32).Padded(Insets.Of(Padding, 0)).Height(Metrics.ButtonHeight);

    /// <summary>
    /// The stamp starts invisible, and its opacity group is handed out so that the card can bring
    /// it up. It lets touches through, since even an unseen stamp would otherwise lie over the
    /// card. The word serves as both the text and the object's name.
    /// </summary>
    private static SceneObject Stamp(out OpacityGroup opacity, string word, Color ink) =>
        Row(Text(TextStyle.Celebration, word).Tinted(ink).OneLine()).Padded(Insets.Of(Metrics.Margin, 12))
            .Filled(Palette.Dim, Metrics.TileRadius).Outlined(ink, 12).FitContent(width: true)
            .With(new OpacityGroup { Alpha = 0, CatchesPointer = false }, out opacity).Named(word);
}
