/*
 * Builds the scene objects for the wizard's windows and registers them by name. The six questions
 * share Stage, which combines a progress header, the question's own body and a confirm button; the
 * video, the summary and the welcome popup have layouts of their own. Controls are created first
 * and caught in out variables, then passed to the window component that drives them.
 */
using Pelva.Theme;
using Vexa.UserProfile.View;
using static Pelva.Theme.Kit;

namespace Vexa.UserProfile.Registration.View;

internal static class RegistrationTemplates
{
    /// <summary>
    /// Each key is "Window_" followed by the WindowName constant of the window it builds, such as
    /// "Window_OnboardingName" for "OnboardingName". Keep the two in step when renaming.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_OnboardingVideo", Video);
        assets.AddTemplate("Window_OnboardingName", () =>
            Stage(Questions.Name, (parts, picker) => new OnboardingWindowName(parts, picker)));
        assets.AddTemplate("Window_OnboardingAvatar", () =>
            Stage(Questions.Avatar, (parts, picker) => new OnboardingWindowAvatar(parts, picker)));
        assets.AddTemplate("Window_OnboardingZodiac", () =>
            Stage(Questions.Zodiac, (parts, picker) => new OnboardingWindowZodiac(parts, picker)));
        assets.AddTemplate("Window_OnboardingInterests", () =>
            Stage(Questions.Interests, (parts, picker) => new OnboardingWindowInterests(parts, picker)));
        assets.AddTemplate("Window_OnboardingSexualOrientation", () =>
            Stage(Questions.Orientation, (parts, picker) => new OnboardingWindowSexualOrientation(parts, picker)));
        assets.AddTemplate("Window_OnboardingAttractiveGender", () =>
            Stage(Questions.Gender, (parts, picker) => new OnboardingWindowAttractiveGender(parts, picker)));
        assets.AddTemplate("Window_OnboardingProfile", Summary);
        assets.AddTemplate("Window_WelcomePopup", Welcome);
    }

    /// <summary>
    /// Sets the step animation here, because OnboardingWindowVideo does not derive from
    /// OnboardingWindow, whose constructor does so for the other stages.
    /// </summary>
    private static SceneObject Video() =>
        Page(
                new SceneObject("Video").With(new VideoPlayer("videos/intro.webp"), out var video),
                Pill(Palette.Night.WithAlpha(0.55f), Text(TextStyle.Strong, "Skip").OneLine(), Icon("next", 36))
                    .Height(Metrics.TouchTarget).Tappable(out var skip).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin))
            .With(new OnboardingWindowVideo(video, skip) { AnimationSettings = Motion.Step });

    /// <summary>
    /// The confirm button is made first, since both the question and the progress parts need it.
    /// The question returns its body along with the picker that the view later reads the answer
    /// from.
    /// </summary>
    private static SceneObject Stage<TPicker>(Question<TPicker> question, Func<StageParts, TPicker, Component> view)
    {
        var button = Questions.Confirm(out var confirm);
        var (body, picker) = question(confirm);
        return Questions.Sheet(Progress(out var parts, out _, confirm), body, button).With(view(parts, picker));
    }

    /// <summary>
    /// Keeps the crystal that Stage discards, as the window flies it from the header to the middle
    /// of the sheet. The sheet is held in a variable because its own rectangle is that target.
    /// </summary>
    private static SceneObject Summary()
    {
        var button = Questions.Confirm(out var confirm, "That's me");
        var sheet = Questions.Sheet(
            Progress(out var parts, out var crystal, confirm),
            Column(Heading("Looking good!"), Paragraph("Tap anything to change it.")).Gap(4),
            ProfileCardTemplate.Card(out var card),
            button);
        return sheet.With(new OnboardingWindowProfile(parts, card, crystal.Rect, center: sheet.Rect));
    }

    /// <summary>The stage, and a track that leads to the reward.</summary>
    private static SceneObject Progress(out StageParts parts, out SceneObject crystal, ConfirmButton confirm)
    {
        var knob = Group(Art("items/heart", 46)).Filled(Palette.Text, Corners.Round).Size(76);

        // The crystal has a place of its own, so that the amount stays where it is when the crystal flies off.
        var reward = Row(
            Group(Art("items/crystal", 56).As(out crystal)).Size(48),
            Text(out var amount, TextStyle.Strong).Tinted(Palette.Crystal).OneLine());
        // The stage text takes the top 60 and the track row the bottom 196 of a total height of
        // 244, so the two overlap by 12.
        var progress = Group(
            Text(out var stage, TextStyle.Strong).Aligned(Anchor.Center).Height(60).At(Anchor.Top),
            Row(Track(out var slider, knob), Column(Art("items/gift", 140), reward.Gap(4)).Gap(0).Width(150))
                .Gap(Metrics.WideGap).Height(196).At(Anchor.Bottom));
        // The order must match StageParts: stage and amount are both labels, so swapping them
        // would still compile.
        parts = new(slider, stage, amount, confirm);
        return progress.Height(244);
    }

    /// <summary>
    /// The note and button texts set here are the usual ones, which ShowFailure saves and puts back
    /// on a retry. Quit starts hidden and is shown only after a failure.
    /// </summary>
    private static SceneObject Welcome() =>
        Modal(
                Panel(
                    Prize("scenes/welcome", 380, Palette.Active),
                    Heading(out var header).Shrinking(),
                    Paragraph(out var note, "Here's a little something for bold answers and hidden photos."),
                    Amount(out var amount, TextStyle.Celebration),
                    StyledButton(out var collect, ButtonStyle.Main, ButtonText(out var collectText, "Collect")),
                    QuietButton(out var quit, "Quit").Hidden()),
                Confetti("effects/sparkle", Palette.Reward).At(Anchor.Center, y: 300))
            .With(new WelcomePopupWindow(header, note, amount, collect, collectText, quit));
}
