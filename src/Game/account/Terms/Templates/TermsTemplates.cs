using static Pelva.Theme.Kit;

namespace Vexa.TermOfUse.View;

internal static class TermsTemplates
{
    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_TermsOfUse", TermsOfUse);

    private static SceneObject TermsOfUse() =>
        Dialog(
                Illustration("terms"),
                Heading("Before we begin"),
                Paragraph("Everyone you meet in Pelva is a fictional character. To play, please read and accept our:"),
                Row(LinkButton(out var terms, "Terms of use").GrowWide(), LinkButton(out var privacy, "Privacy policy").GrowWide()),
                MainButton(out var agree, "I agree"))
            .With(new TermsOfUseWindows(agree, terms, privacy));
}
