/*
 * Builds the scene objects of the profile window and its editors. Register stores functions under
 * names, so registering builds no window yet. Profile lays out the profile page, while Editor lays
 * out every editing page from two things: a question, which supplies the body and its picker, and
 * a function that makes the view. The views receive the buttons and pickers created here and give
 * the buttons their actions when shown.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.UserProfile.View;

internal static class ProfileTemplates
{
    public static void Register(AssetLibrary assets)
    {
        // Each key is Window_ followed by the view's WindowName constant; the two are written
        // separately, so keep them in step.
        assets.AddTemplate("Window_UserProfileProfile", Profile);
        assets.AddTemplate("Window_UserProfileName", () =>
            Editor(Questions.Name, (close, confirm, picker) => new UserProfileWindowName(close, confirm, picker)));
        assets.AddTemplate("Window_UserProfileAvatar", () =>
            Editor(Questions.Avatar, (close, confirm, picker) => new UserProfileWindowAvatar(close, confirm, picker)));
        assets.AddTemplate("Window_UserProfileZodiac", () =>
            Editor(Questions.Zodiac, (close, confirm, picker) => new UserProfileWindowZodiac(close, confirm, picker)));
        assets.AddTemplate("Window_UserProfileInterests", () =>
            Editor(Questions.Interests, (close, confirm, picker) => new UserProfileWindowInterests(close, confirm, picker)));
        assets.AddTemplate("Window_UserProfileSexualOrientation", () =>
            Editor(Questions.Orientation,
                (close, confirm, picker) => new UserProfileWindowSexualOrientation(close, confirm, picker)));
        assets.AddTemplate("Window_UserProfileAttractiveGender", () =>
            Editor(Questions.Gender, (close, confirm, picker) => new UserProfileWindowAttractiveGender(close, confirm, picker)));
    }

    /// <summary>
    /// The out variables are set while the sheet's arguments are evaluated, so they are ready when
    /// the view is created for With.
    /// </summary>
    private static SceneObject Profile() =>
        Questions.Sheet(
                Row(IconButton(out var close, "back"), TopTitle("My profile"), IconButton(out var settings, "settings")),
                ProfileCardTemplate.Card(out var card),
                Row(Art("scenes/welcome", 220),
                        Column(Text(TextStyle.Button, "Got a story idea?"), Text(TextStyle.Caption, "Tell the authors about it."))
                            .Gap(4).Aligned(Anchor.Left).GrowWide(),
                        Icon("mail"))
                    .Padded(new Insets(Left: Metrics.Gap, Right: 40)).Filled(Palette.Festive, Metrics.TileRadius)
                    .Height(220).Tappable(out var mail))
            .With(new UserProfileWindowProfile(close, mail, settings, card));

    private static SceneObject Editor<TPicker>(Question<TPicker> question, Func<Button, ConfirmButton, TPicker, Component> view)
    {
        // Made before the body, although it is placed last in the sheet, because the question
        // takes the confirm button as its argument.
        var button = Questions.Confirm(out var confirm);
        var (body, picker) = question(confirm);
        return Questions.Sheet(
            Row(IconButton(out var close, "back"), Spacer()).Height(Metrics.TouchTarget), Space(Metrics.Gap), body, button)
            .With(view(close, confirm, picker));
    }
}
