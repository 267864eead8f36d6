/*
 * Lays out the profile card: a portrait above five tappable lines, one for each remaining answer.
 * The tree is built first and yields its buttons, labels and images through out variables, which
 * are then passed to a ProfileCard. The answers themselves are left blank here.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.UserProfile.View;

internal static class ProfileCardTemplate
{
    /// <summary>
    /// Shows an interest by its emoji alone. The card receives this template together with the row
    /// that holds the results.
    /// </summary>
    private static Template<InterestItem> Interest => new(() =>
        Group(Text(out var emoji, TextStyle.Heading).Aligned(Anchor.Center)).Filled(Palette.Raised, Corners.Round).Size(96)
            .With(new InterestItem(emoji)));

    public static SceneObject Card(out ProfileCard card)
    {
        // The whole portrait is a single button, pencil included. Its frame gets no tick, as no
        // marks are passed, and does not catch the pointer.
        var portrait = Group(
                Glow(720, Palette.Active.WithAlpha(0.22f)),
                Photo(out var avatar, Corners.Round).Inset(20),
                OptionTemplates.Frame(out var frame, Corners.Round),
                Group(Icon("pencil", 44)).Filled(Palette.Action, Corners.Round).Size(92).At(Anchor.BottomRight, -8, 8))
            .With(new Button(), out var avatarButton).Size(380).Named("Avatar");
        var layout = Column(
            portrait,
            Space(0),
            Line(out var nameButton, "Name", Value(out var name)),
            Line(out var zodiacButton, "Star sign", Art(out var zodiacIcon, null).Size(60), Value(out var zodiacName)),
            Line(out var interestsButton, "Interests", Row().Gap(Metrics.SmallGap).As(out var interests)),
            Line(out var orientationButton, "Orientation", Value(out var orientation)),
            Line(out var genderButton, "Looking for", Value(out var gender)));
        // Name, orientation and gender are pairs of the same types, so swapping two of them would
        // still compile but show answers on the wrong lines. This order also differs from that on
        // screen.
        card = new(
            (avatarButton, avatar, frame), (zodiacButton, zodiacIcon, zodiacName), (nameButton, name),
            (interestsButton, Interest, interests), (orientationButton, orientation), (genderButton, gender));
        return layout.Gap(20).Aligned(Anchor.Center).GrowTall();
    }

    /// <summary>
    /// The title has a fixed width and the answer takes the rest, where the mask cuts whatever is
    /// too wide, such as a long row of interests.
    /// </summary>
    private static SceneObject Line(out Button button, string title, params ReadOnlySpan<SceneObject> answer) =>
        Tile(Row(
                Text(TextStyle.Body, title).Tinted(Palette.Muted).Width(250),
                Row(answer).Gap(Metrics.SmallGap).Aligned(Anchor.Right).With(new Mask()).GrowWide(),
                Icon("next", 40).Tinted(Palette.Muted)))
            .Padded(new Insets(Left: 40, Right: 32)).Height(Metrics.ButtonHeight).Tappable(out button);

    private static SceneObject Value(out Label label) => Text(out label, TextStyle.Button).Aligned(Anchor.Right).Shrinking();
}
