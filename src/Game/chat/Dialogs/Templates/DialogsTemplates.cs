/*
 * Builds the scenes for the chat list, the level-up celebration and the offline notice, and
 * registers their builders by name. Each builder lays out widgets, catches those that change later
 * in out variables, and hands them to the component that it attaches to the root. Board is not
 * registered: Dialogs gives it to its screen as the template for a row. RelationUp also builds the
 * two timelines that its window plays by name.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Chat.View;

internal static class DialogsTemplates
{
    /// <summary>
    /// These names are both the keys of the timelines in the animator and the names that the window
    /// is told to play, so the two sides must share them.
    /// </summary>
    private const string ShowState = "Show", HideState = "Hide";

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Screen_Dialogs", Dialogs);
        assets.AddTemplate("Window_RelationUp", RelationUp);
        assets.AddTemplate("Window_CharacterOffline", CharacterOffline);
    }

    /// <summary>
    /// The list is inset by the height of the top bar, so that its first row starts below it. The
    /// text for an empty list starts hidden, and DialogsScreen shows it when it is given no
    /// dialogues. The column behind list is where that screen creates its rows.
    /// </summary>
    private static SceneObject Dialogs() =>
        TabScreen(
                TopBar(IconButton(out var profile, "person"), TopTitle("Dialogs"), CounterSpace()),
                Scroller(Column().Gap(Metrics.SmallGap).Padded(Insets.Of(Metrics.Margin, Metrics.SmallGap)).As(out var list))
                    .Inset(new Insets(Top: Metrics.TopBarHeight)),
                Paragraph(out var empty, "No chats yet.\nWhen someone likes you back, you'll find them here.")
                    .Aligned(Anchor.Top).Size(760, 200).At(Anchor.Center, y: -200).Hidden()
                    .Do(self => Illustration("empty-chat").At(Anchor.Top, y: 400).SetParent(self)))
            .With(new DialogsScreen(profile, new(Board), list.Rect, empty) { IsShowWallet = true });

    /// <summary>
    /// The text column grows into the width that the avatar and the gallery button leave, and each
    /// text is kept to one line so that the row holds its fixed height. The row as a whole opens
    /// the chat, while the gallery has a button of its own.
    /// </summary>
    private static SceneObject Board()
    {
        var board = Row(
                Group(Avatar(out var avatar, 132), PresenceDot(out var dot, Palette.Surface)).Size(132),
                Column(
                        Text(out var name, TextStyle.Button).OneLine(),
                        Text(out var description, TextStyle.Body with { Size = 36 }).Tinted(Palette.Muted).OneLine())
                    .Gap(6).Aligned(Anchor.Left).GrowWide(),
                IconButton(out var gallery, "gallery"))
            .Padded(new Insets(Left: Metrics.Gap, Right: 32)).Filled(Palette.Surface, Metrics.TileRadius).Outlined(Palette.Line)
            .Tappable(out var open).Height(180);
        // Turns on markup in both labels, so that tags in a name or a message are rendered and not
        // shown as characters.
        name.IsRichText = description.IsRichText = true;
        return board.With(new CharacterDialogBoard(name, description, avatar, open, gallery, dot, OnlineSprite, OfflineSprite));
    }

    /// <summary>
    /// It comes a second after the character's parting words, and so leaves the lower half clear to read them. It stays
    /// below the top bar, where the crystal counter would cover its close button whenever a window under it shows the
    /// counter.
    /// </summary>
    private static SceneObject CharacterOffline() =>
        Layer(
                Group().Filled(Gradient.Down(Palette.Dim, Palette.Dim, Palette.Dim.WithAlpha(0), Palette.Dim.WithAlpha(0)))
                    .Inset(-200),
                Panel(
                        Illustration("offline"),
                        Heading(out var name).Lines(3),
                        Paragraph(out var description, CharacterOfflineWindow.ForNow),
                        MainButton(out var others, "View other profiles"),
                        CloseCorner(out var close))
                    .At(Anchor.Top, y: -(Metrics.TopBarHeight + Metrics.SmallGap)))
            .With(new CharacterOfflineWindow(close, others, name, description));

    /// <summary>
    /// Heights count upwards from the centre. The portrait is 620 tall and centred at 120, so its
    /// lower edge lies at 120 - 310 = -190, which is where the heart is centred. Moving or resizing
    /// one means moving the other.
    /// </summary>
    private static SceneObject RelationUp()
    {
        var root = Layer(
            Group(Rays(2300, 0.09f).At(Anchor.Center, y: 120), Confetti("items/heart", Color.White).At(Anchor.Center, y: 120))
                .Filled(Palette.Celebration),
            Column(
                    Text(TextStyle.Celebration, "Level up!").Aligned(Anchor.Center),
                    Paragraph("You two are getting closer").Tinted(Palette.Text))
                .Gap(0).FitContent().At(Anchor.Center, y: 600),
            Group(Photo(out var photo, Corners.Round).Inset(14)).Filled(Palette.Text, Corners.Round).Shadowed()
                .Size(620).At(Anchor.Center, y: 120).As(out var portrait),
            Art("items/heart", 240).At(Anchor.Center, y: -190).As(out var heart),
            Amount(out var count, TextStyle.Hero).FitContent(width: true).At(Anchor.Center, y: -440).As(out var reward),
            MainButton(out var collect, "Collect").Width(760).At(Anchor.Bottom, y: 140));
        var animator = root.Add(new Animator());
        // The standard show and hide animations are off, because the timelines below take their
        // place. The window has to exist before them, since they call its methods when they end.
        var window = root.Add(new RelationUpWindow(collect, count, animator, photo, reward.Rect, ShowState, HideState)
        {
            UseShowAnimation = false,
            UseHideAnimation = false,
            IsShowWallet = true,
        });

        var opacity = root.Get<OpacityGroup>();
        // Each step has a start and a duration, and the steps overlap: the fade ends at 0.24, the
        // portrait at 0.6, the heart at 0.75 and the reward at 0.9.
        animator[ShowState] = new Timeline()
            .At(0, 0.24f, t => opacity.Alpha = t)
            .At(0, 0.6f, Growing(portrait), Ease.OutBack)
            .At(0.3f, 0.45f, Growing(heart), Ease.OutBack)
            .At(0.5f, 0.4f, Growing(reward), Ease.OutBack)
            .Raise(window.OnShowAnimationComplete);
        // The event at the end is essential: the window's hiding routine waits for it before it
        // really hides.
        animator[HideState] = new Timeline().Then(0.35f, t => opacity.Alpha = 1 - t).Raise(window.OnHideAnimationComplete);
        return root;

        // Scales both axes by the progress, so a piece grows from nothing to full size. Under
        // Ease.OutBack the progress briefly passes 1, which makes the piece overshoot and settle.
        static Action<float> Growing(SceneObject piece) => t => piece.Rect.Scale = new Vector2(t);
    }
}
