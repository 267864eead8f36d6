/*
 * Registers nine popup templates by name, each a function that builds a dialog and attaches the
 * popup class that turns its buttons into events. Layouts come from helpers here or from the
 * statically imported template classes. Controls travel from the layout's out parameters to the
 * popup's constructor by position, so the order of arguments decides which event a button raises.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;
using static Vexa.Match.View.RelationTemplates;
using static Vexa.MatchWindows.View.OlderMatchTemplates;
using static Vexa.TermOfUse.View.TermsTemplates;
using static Vexa.Utils.View.SystemTemplates;

namespace Pelva.Experimental.Popups;

internal static class NoticePopupTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Popup_Unmatching", Unmatching);
        // The description is built without text; the popup writes the sentence when its NpcName is
        // set.
        assets.AddTemplate("Popup_Rewind", () =>
            GoBack("Start over?", Paragraph(out var description), out var cancel, out var yes)
                .With(new RewindPopup(description, cancel, yes)));
        assets.AddTemplate("Popup_ConfirmReturnToChoice", () =>
            GoBack("Choose again?", Paragraph("All that was said after that choice is forgotten."), out var cancel, out var yes)
                .With(new ConfirmReturnToChoicePopup(cancel, yes)));
        // The name label gets its text from the popup's NpcName, which turns "Ann" into "Like
        // Ann?".
        assets.AddTemplate("Popup_LikeOrDislikeBlurredNpc", () =>
            LikeQuestion(out var name, out var no, out var yes).With(new LikeOrDislikeBlurredNpcPopup(name, no, yes)));
        // The layout hands out yes before close, but the popup takes close first. Both are
        // buttons, so exchanging them would still compile and would raise the wrong events.
        assets.AddTemplate("Popup_OpenBlurredProfile", () =>
            MagnifierQuestion(out var yes, out var close).With(new OpenBlurredProfilePopup(close, yes)));
        // The order of the two buttons turns round here as well: yes comes out first and goes in
        // second.
        assets.AddTemplate("Popup_CannotOpenBlurredProfile", () =>
            MagnifierNotReady(out var yes, out var close).With(new CannotOpenBlurredProfilePopup(close, yes)));
        assets.AddTemplate("Popup_NotificationAgreement", () =>
            NotificationQuestion(out var no, out var yes).With(new NotificationAgreement(no, yes)));
        assets.AddTemplate("Popup_EmailUs", EmailUs);
        assets.AddTemplate("Popup_PrivacyPolicy", () =>
            Consent(out var agree, Paragraph("Everyone in Pelva is a fictional character. To play, accept our privacy policy."))
                .With(new PrivacyPolicyPopup(agree)));
    }

    /// <summary>
    /// Each spend button comes with its own price label, and the popup takes them in pairs, the
    /// return to the choice first. Mixing the pairs would show one action's price on the other's
    /// button.
    /// </summary>
    private static SceneObject Unmatching() =>
        Dialog(
                Illustration("broken-heart"),
                Heading("They ended the match"),
                Paragraph("It doesn't have to end like this. Go back and try other words."),
                SpendButton(out var toChoice, out var choicePrice, "Return to the choice"),
                SpendButton(out var replay, out var replayPrice, "Replay the episode"),
                CloseCorner(out var close))
            .With(new UnmatchingPopup(close, toChoice, choicePrice, replay, replayPrice));

    /// <summary>
    /// Shared by the two popups that lead back in a conversation. The explanation arrives ready
    /// built, so one caller can keep its label for later text while the other passes a fixed
    /// sentence.
    /// </summary>
    private static SceneObject GoBack(string question, SceneObject explanation, out Button cancel, out Button yes) =>
        Dialog(
            Illustration("restart"),
            Heading(question),
            explanation,
            Row(QuietButton(out cancel, "Cancel"), MainButton(out yes, "Yes")));

    private static SceneObject EmailUs() =>
        Dialog(
                Illustration("empty-chat"),
                Heading("Tell us about it"),
                Paragraph("Is something broken, or missing? Write to us, and help make Pelva better."),
                StyledButton(out var email, ButtonStyle.Main, Icon("mail", 48), ButtonText("Email us")),
                CloseCorner(out var close))
            .With(new EmailUsPopup(close, email));
}
