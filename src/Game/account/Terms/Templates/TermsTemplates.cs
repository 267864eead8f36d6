/*
 * Builds the consent window and registers it as a template. TermsOfUse fills the panel that
 * Consent lays out with a text and two links, then attaches the view that drives the three
 * buttons.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.TermOfUse.View;

internal static class TermsTemplates
{
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_TermsOfUse", TermsOfUse);

    // At the foot of the screen, so that the loader's logo stays in view.
    public static SceneObject Consent(out Button agree, params ReadOnlySpan<SceneObject> explanation) =>
        Modal(Panel([Illustration("terms"), Heading("Before we begin"), .. explanation, MainButton(out agree, "I agree")])
            .At(Anchor.Bottom, y: 2 * Metrics.Margin));

    /// <summary>
    /// Consent and its arguments are evaluated before the argument of With, so all three buttons
    /// are assigned when the view is constructed.
    /// </summary>
    private static SceneObject TermsOfUse() =>
        Consent(
                out var agree,
                Paragraph("Everyone in Pelva is a fictional character. Please read and accept these to play:"),
                Row(
                    LinkButton(out var terms, "Terms of use").GrowWide(),
                    LinkButton(out var privacy, "Privacy policy").GrowWide()))
            .With(new TermsOfUseWindows(agree, terms, privacy));
}
