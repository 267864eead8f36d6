/*
 * Builds the panel shown when no profiles are left, in two versions around one shared face.
 * OverDeck lays it over the deck and drives it with OutOfProfiles, while OnCard drives the same
 * face with OutOfProfilesCardUI. Face creates the buttons and labels and hands them back through
 * out parameters, so that each caller can pass them to its component.
 */
using Pelva;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Cards.View;

internal static class OutOfProfilesTemplates
{
    /// <summary>It also blocks the edges of the stack that show above it, where a drag would wake the idle hint.</summary>
    public static SceneObject OverDeck() =>
        Group(
                Group().Filled(Color.Clear).Inset(new Insets(Top: Metrics.TopBarHeight)),
                DeckTemplates.OnTopCard(Face(out var one, out var ten, out var priceForOne, out var priceForTen, out var time)))
            .With(new OutOfProfiles(one, ten, priceForOne, priceForTen, time));

    public static SceneObject OnCard() =>
        Face(out var one, out var ten, out var priceForOne, out var priceForTen, out var time)
            .With(new OutOfProfilesCardUI(one, ten, priceForOne, priceForTen, time));

    /// <summary>
    /// The parameters keep the order of the component constructors, one before ten, although ten
    /// stands higher on the panel.
    /// </summary>
    private static SceneObject Face(out Button one, out Button ten, out Label priceForOne, out Label priceForTen, out Label time)
    {
        var face = Column(
                Illustration("no-profiles").Size(650, 500),
                Heading("That's everyone for now"),
                Paragraph("New profiles arrive in"),
                Text(out time, TextStyle.Celebration, "…").Tinted(Palette.Reward).Aligned(Anchor.Center).OneLine(),
                Space(Metrics.Gap),
                Paragraph("Can't wait?"),
                SpendButton(out ten, out priceForTen, "Meet 10 now"),
                SpendButton(out one, out priceForOne, "Meet 1 now"))
            .Aligned(Anchor.Center).Padded(Insets.Of(96, 0)).Filled(Palette.Surface, Metrics.CardRadius).Outlined(Palette.Line);
        // Digits of equal width keep the centred time from shifting sideways as it counts down.
        time.HasTabularDigits = true;
        return face;
    }
}
