using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.TermOfUse.View;

internal static class TermsTemplates
{
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_TermsOfUse", TermsOfUse);

    // At the foot of the screen, so that the loader's logo stays in view.
    private static SceneObject TermsOfUse() =>
        Modal(Panel(
                    Illustration("terms"),
                    Heading("Before we begin"),
                    Paragraph("Everyone in Pelva is a fictional character. Please read and accept these to play:"),
                    Row(
                        LinkButton(out var terms, "Terms of use").GrowWide(),
                        LinkButton(out var privacy, "Privacy policy").GrowWide()),
                    MainButton(out var agree, "I agree"))
                .At(Anchor.Bottom, y: 2 * Metrics.Margin))
            .With(new TermsOfUseWindows(agree, terms, privacy));
}
