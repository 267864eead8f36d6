/*
 * Builds three survey popups and registers a builder for each under a "Popup_" name, the prefix by
 * which PopupLayer picks what to instantiate. Age and Gender go through SingleChoice, which adds a
 * hidden toggle to the options' group, while Interests gives its popup an empty column and an
 * answer template. Each ends in Survey for the common dialog, and the popup component is attached
 * last because its constructor takes the finished toggles and buttons.
 */
using Pelva.RegistrationScreen;
using Pelva.Theme;
using Vexa.UserProfile.View;
using static Pelva.Theme.Kit;

namespace Pelva.Experimental.Popups;

internal static class SurveyPopupTemplates
{
    public static void Register(AssetLibrary assets)
    {
        // Hands over the method itself, so the scene objects are built when the library calls it.
        assets.AddTemplate("Popup_AgeSurvey", Age);
        assets.AddTemplate("Popup_AttractiveGender", Gender);
        assets.AddTemplate("Popup_UsersCharacterInterests", Interests);
    }

    private static SceneObject Age()
    {
        // Made anew in each build and shared by the options and the hidden toggle, so two
        // instances never switch each other's answers.
        var group = new ToggleGroup();
        return SingleChoice(
                out var parts, "How old are you?", "Pick your range.", Metrics.ButtonHeight, group,
                Option(out var under18, out _, group, "Under 18"),
                Option(out var from19, out _, group, "19–24"),
                Option(out var from25, out _, group, "25–29"),
                Option(out var from30, out _, group, "30–39"),
                Option(out var from40, out _, group, "40+"),
                Option(out var nevermind, out _, group, "I'd rather not say"))
            .With(new AgeSurveyPopup(parts, under18, from19, from25, from30, from40, nevermind)
            {
                selectedColor = Palette.Chosen,
                unselectedColor = Palette.Unchosen,
            });
    }

    private static SceneObject Gender()
    {
        var group = new ToggleGroup();
        // The labels are passed on as well, which spares AddAnswer its search for the first label
        // below each toggle.
        return SingleChoice(
                out var parts, "Who would you\nlike to meet?", "Pick one.", answerHeight: 200, group,
                Option(out var men, out var menText, group, "Men", "man"),
                Option(out var women, out var womenText, group, "Women", "woman"),
                Option(out var everyone, out var everyoneText, group, "Everyone", "everyone"))
            .With(new AttractiveGenderPopup(parts, men, menText, women, womenText, everyone, everyoneText)
            {
                selectedColor = Palette.Chosen,
                unselectedColor = Palette.Unchosen,
            });
    }

    private static SceneObject Interests()
    {
        var list = Column().Gap(Metrics.SmallGap);
        return Survey("Who catches your eye?", "Pick as many as you like.", list, out var next)
            .With(new UsersCharacterInterestsPopup(WidgetTemplates.AnswerToggle, list, next));
    }

    private static SceneObject SingleChoice(
        out SurveyParts parts, string question, string hint, float answerHeight, ToggleGroup group, params SceneObject[] options)
    {
        // The hidden toggle stands for "no answer yet". SingleChoicePopup switches it on at each
        // showing, and as it is never given to AddAnswer, that neither reports an answer nor
        // enables Continue.
        var list = Column(new SceneObject("None").With(new Toggle { Group = group }, out var none).Hidden());
        // Options follow the hidden toggle in argument order, each at the given height: 200 for
        // Gender, the button height for Age.
        foreach (var option in options)
            option.Height(answerHeight).SetParent(list);
        var dialog = Survey(question, hint, list, out var next);
        parts = new(group, none, next);
        return dialog;
    }

    private static SceneObject Survey(string question, string hint, SceneObject answers, out Button next) =>
        Dialog(Column(Heading(question), Paragraph(hint)).Gap(Metrics.SmallGap), answers, MainButton(out next, "Continue"));

    private static SceneObject Option(out Toggle toggle, out Label label, ToggleGroup group, string text, string? icon = null)
    {
        // Without an icon the array is empty, so the spread below adds nothing and the row holds
        // just the backgrounds and the text.
        SceneObject[] mark = icon is null ? [] : [Icon(icon, 96).Tinted(Palette.Active)];
        var option = Row(
            [
                OptionTemplates.Backgrounds(out var on, out var off, Metrics.TileRadius),
                .. mark,
                Text(out label, TextStyle.Heading, text).Tinted(Palette.Unchosen).OneLine(),
            ])
            .Gap(32).Filled(Palette.Raised, Metrics.TileRadius).With(new Toggle { Group = group }, out toggle);
        // Swaps the two backgrounds only. The label's colour comes from a second handler, which
        // AddAnswer adds to the same event when the popup is constructed.
        toggle.Changed += isOn =>
        {
            on.SetActive(isOn);
            off.SetActive(!isOn);
        };
        return option.With(new PressLook(toggle, option.Get<Image>()) { Drop = 4 });
    }
}
