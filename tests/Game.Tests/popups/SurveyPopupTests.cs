/*
 * Checks the age survey, which takes one answer, and the interests survey, which collects several.
 * Answers are tapped by their text and read back from events, toggles or the popup's own list.
 * `CanContinue` shows whether the popup accepts the present choice.
 */
using Pelva.Enums;
using Pelva.Experimental.Popups;
using Pelva.Theme;

namespace Game.Tests.Popups;

public class SurveyPopupTests
{
    [Fact]
    public Task The_age_survey_reports_each_new_answer_and_starts_every_showing_without_one() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var popup = TestPopups.Borrow<AgeSurveyPopup>();
        PopupController.Init();
        List<UserAgeRange> answers = [];
        popup.AgePressed += answers.Add;
        await TestPopups.Show(popup);
        Assert.False(CanContinue(host));

        foreach (var text in (string[])["Under 18", "19–24", "25–29", "30–39", "40+", "I'd rather not say", "40+"])
            await host.Text.Tap(text);
        // Seven taps give seven reports. The first six must follow the enum's values in ascending
        // order, and the last returns to `From40` from another answer, so it counts as new.
        Assert.Equal([.. Enum.GetValues<UserAgeRange>(), UserAgeRange.From40], answers);
        Assert.Equal((Palette.Unchosen, Palette.Chosen), (host.Text.Find("25–29")!.Color, host.Text.Find("40+")!.Color));
        Assert.True(CanContinue(host));

        await PopupController.Hide(popup);
        await TestPopups.Show(popup);
        Assert.DoesNotContain(popup.SceneObject.FindAllBelow<Toggle>(), toggle => toggle.IsOn);
        // A new showing clears the toggles without reporting an answer, so the count stays 7.
        // `CurrentAge` keeps the last answer although nothing is selected.
        Assert.Equal((false, UserAgeRange.From40, 7), (CanContinue(host), popup.CurrentAge, answers.Count));
    });

    [Fact]
    public Task The_interests_are_listed_once_and_collected_in_the_order_chosen_until_the_release() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var popup = TestPopups.Borrow<UsersCharacterInterestsPopup>();
        PopupController.Init();
        PopupController.Acquire<UsersCharacterInterestsPopup>();
        await TestPopups.Show(popup);
        var lines = popup.SceneObject.FindAllBelow<Toggle>().ConvertAll(line => line.SceneObject.FindAllBelow<Label>()[0].Text);
        Assert.Equal((9, "2D characters", "Sexy twins"), (lines.Count, lines[0], lines[^1]));

        await host.Text.Tap("A supervillian");
        await host.Text.Tap("Anime characters");
        Assert.Equal([UsersCharacterInterests.Supervillian, UsersCharacterInterests.AnimeCharacters], popup.SelectedInterests);
        await host.Text.Tap("A supervillian");
        // The second tap on a line withdrew it, leaving one interest, which is enough to continue;
        // with none the button is disabled.
        Assert.True(CanContinue(host));
        await host.Text.Tap("Anime characters");
        Assert.False(CanContinue(host));

        await PopupController.HideAndRelease(popup);
        await TestPopups.Show(popup);
        await host.Text.Tap("2D characters");
        // After the release the popup can still be shown and tapped, but the choice is no longer
        // collected.
        Assert.Empty(popup.SelectedInterests);
    });

    /// <summary>
    /// The text and the button are separate objects, so the search climbs from the label to the
    /// button around it.
    /// </summary>
    private static bool CanContinue(HeadlessHost host) =>
        host.Text.Find("Continue")!.SceneObject.FindAbove<Button>()!.Interactable;
}
