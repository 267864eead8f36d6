/*
 * Registers the window that asks before a match is ended, and builds it anew from the theme's
 * dialog parts.
 */
using static Pelva.Theme.Kit;

namespace Vexa.Match.View;

internal static class UnMatchTemplates
{
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_UnMatch", UnMatch);

    /// <summary>
    /// The constructor takes yes before no, the reverse of the row; both are buttons, so the
    /// compiler would not notice a swap.
    /// </summary>
    private static SceneObject UnMatch() =>
        Dialog(
                Illustration("broken-heart"),
                Heading("End this match?"),
                Paragraph(out var question),
                Row(QuietButton(out var no, "No"), MainButton(out var yes, "Yes")),
                CloseCorner(out var close))
            .With(new UnMatchWindow(close, yes, no, question));
}
