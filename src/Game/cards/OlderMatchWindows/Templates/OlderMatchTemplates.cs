/*
 * Registers the templates of the three older windows. Each name is "Window_" followed by the name
 * that MatchWindowsController passes to Show, so the two must change together.
 */
using static Pelva.Theme.Kit;
using static Vexa.Match.View.RelationTemplates;

namespace Vexa.MatchWindows.View;

internal static class OlderMatchTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_OpenBlurredProfile", () =>
            MagnifierQuestion(out var yes, out var close).With(new OpenBlurredProfileWindow(yes, close)));
        // The spelling "Blured" is also used by the controller, so correcting it in one place
        // alone would break the match.
        assets.AddTemplate("Window_CannotOpenBluredProfile", () =>
            MagnifierNotReady(out var yes, out var close).With(new CannotOpenBlurredProfileWindow(yes, close)));
        // The question gives out no before yes, but the window takes yes before no. Both are
        // buttons, so the compiler wouldn't notice a swap.
        assets.AddTemplate("Window_LikeOrDislikeUnblurredNpc", () =>
            LikeQuestion(out var name, out var no, out var yes).With(new LikeOrDislikeBlurredNpcWindow(name, yes, no)));
    }

    public static SceneObject MagnifierQuestion(out Button yes, out Button close) =>
        Dialog(
            Illustration("magnifier"),
            Heading("Take a closer look?"),
            Paragraph("Use your magnifier to open the profile of someone who has liked you."),
            MainButton(out yes, "Open profile"),
            CloseCorner(out close));
}
