using Pelva.Enums;
using Pelva.RegistrationScreen;
using Pelva.Theme;
using Vexa.UserProfile.View;
using static Pelva.Theme.Kit;

namespace Pelva.Experimental.Popups;

internal static class SurveyPopupTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Popup_AgeSurvey", Age);
        assets.AddTemplate("Popup_AttractiveGender", Gender);
        assets.AddTemplate("Popup_UsersCharacterInterests", Interests);
    }

    private static SceneObject Age() =>
        SingleChoice(
                out SurveyParts<UserAgeRange> parts, "How old are you?", "Pick your range.", Metrics.ButtonHeight,
                (UserAgeRange.Under18, "Under 18", null),
                (UserAgeRange.From19To24, "19–24", null),
                (UserAgeRange.From25To29, "25–29", null),
                (UserAgeRange.From30To39, "30–39", null),
                (UserAgeRange.From40, "40+", null),
                (UserAgeRange.Undefined, "I'd rather not say", null))
            .With(new AgeSurveyPopup(parts) { selectedColor = Palette.Chosen, unselectedColor = Palette.Unchosen });

    private static SceneObject Gender() =>
        SingleChoice(
                out SurveyParts<GenderLikesType> parts, "Who would you\nlike to meet?", "Pick one.", answerHeight: 200,
                (GenderLikesType.Men, "Men", "man"),
                (GenderLikesType.Women, "Women", "woman"),
                (GenderLikesType.Everyone, "Everyone", "everyone"))
            .With(new AttractiveGenderPopup(parts) { selectedColor = Palette.Chosen, unselectedColor = Palette.Unchosen });

    private static SceneObject Interests()
    {
        var list = Column().Gap(Metrics.SmallGap);
        return Survey("Who catches your eye?", "Pick as many as you like.", list, out var next)
            .With(new UsersCharacterInterestsPopup(WidgetTemplates.AnswerToggle, list, next));
    }

    private static SceneObject SingleChoice<TAnswer>(
        out SurveyParts<TAnswer> parts, string question, string hint, float answerHeight,
        params (TAnswer Answer, string Text, string? Icon)[] options)
    {
        var group = new ToggleGroup();
        var list = Column(new SceneObject("None").With(new Toggle { Group = group }, out var none).Hidden());
        List<(TAnswer, Toggle)> answers = [];
        foreach (var (answer, text, icon) in options)
        {
            Option(out var toggle, group, text, icon).Height(answerHeight).SetParent(list);
            answers.Add((answer, toggle));
        }
        var dialog = Survey(question, hint, list, out var next);
        parts = new(group, answers, none, next);
        return dialog;
    }

    private static SceneObject Survey(string question, string hint, SceneObject answers, out Button next) =>
        Dialog(Column(Heading(question), Paragraph(hint)).Gap(Metrics.SmallGap), answers, MainButton(out next, "Continue"));

    private static SceneObject Option(out Toggle toggle, ToggleGroup group, string text, string? icon)
    {
        SceneObject[] mark = icon is null ? [] : [Icon(icon, 96).Tinted(Palette.Active)];
        var option = Row(
            [
                OptionTemplates.Backgrounds(out var on, out var off, Metrics.TileRadius),
                .. mark,
                Text(TextStyle.Heading, text).Tinted(Palette.Unchosen).OneLine(),
            ])
            .Gap(32).Filled(Palette.Raised, Metrics.TileRadius).With(new Toggle { Group = group }, out toggle);
        toggle.Changed += isOn =>
        {
            on.SetActive(isOn);
            off.SetActive(!isOn);
        };
        return option.With(new PressLook(toggle, option.Get<Image>()) { Drop = 4 });
    }
}
