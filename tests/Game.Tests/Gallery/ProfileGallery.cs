/*
 * Shows the profile summary, one editing window for each of its fields, the settings window in two
 * variants, and a sheet of loose widgets. One ProfileCatalogues instance feeds everything, and the
 * items chosen from it at the start appear both in the summary and as the selection in the editing
 * windows. ShowWidgets builds its page first and fills the captured parts in a callback once the
 * page is attached.
 */
using Pelva.Enums;
using Pelva.RegistrationScreen;
using Pelva.Theme;
using Vexa.Settings.View;
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;
using static Pelva.Theme.Kit;

namespace Game.Tests.Gallery;

public class ProfileGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        var all = new ProfileCatalogues();
        // The range 3..6 leaves out its end, so it takes the three interests at 3, 4 and 5,
        // exactly the limit set for the interests window below.
        var (avatar, sign, interests) = (all.Avatars[3], all.Signs[8], all.Interests[3..6]);
        var (orientation, gender) = (all.Orientations[7], all.Genders[1]);
        // The 40-character name strains the layout, because Shoot reports each label that
        // overflows its box.
        await stage.Window<UserProfileWindowProfile, UserProfileWindowProfileSettings>("UserProfileProfile", new()
        {
            AvatarItem = avatar,
            ZodiacItem = sign,
            PlayerName = "Maximiliana2000TheMagnificentAndVeryLong",
            InterestsItems = interests,
            SexualOrientationItem = orientation,
            AttractiveGenderItem = gender,
        });
        await stage.Window<UserProfileWindowName, UserProfileWindowNameSettings>(
            "UserProfileName", new() { SelectedName = "Robin" });
        // As in the windows that follow, the selected item is an element of the very list passed
        // beside it.
        await stage.Window<UserProfileWindowAvatar, UserProfileWindowAvatarSettings>(
            "UserProfileAvatar", new() { AvatarItems = all.Avatars, SelectedAvatarItem = avatar });
        await stage.Window<UserProfileWindowZodiac, UserProfileWindowZodiacSettings>(
            "UserProfileZodiac", new() { ZodiacItems = all.Signs, SelectedZodiacItem = sign });
        await stage.Window<UserProfileWindowInterests, UserProfileWindowInterestsSettings>(
            "UserProfileInterests",
            new() { InterestsItems = all.Interests, InterestsItemsLimit = 3, SelectedInterestsItems = interests });
        await stage.Window<UserProfileWindowSexualOrientation, UserProfileWindowSexualOrientationSettings>(
            "UserProfileSexualOrientation",
            new() { SexualOrientationsItems = all.Orientations, SelectedSexualOrientationItem = orientation });
        await stage.Window<UserProfileWindowAttractiveGender, UserProfileWindowAttractiveGenderSettings>(
            "UserProfileAttractiveGender", new() { AttractiveGenderItems = all.Genders, SelectedAttractiveGenderItem = gender });

        // The variant keeps the two pictures apart: Settings-linked, then plain Settings. Without
        // it the second would replace the first.
        foreach (var canLink in new[] { true, false })
        {
            await stage.Window<SettingsWindow, SettingsWindowSettings>("Settings", new()
            {
                EnableLoginPanel = canLink,
                CurrentNetwork = SignInNetwork.Google,
                ClientVersion = "VERSION 1.0.0.1",
                PlayerId = "PLAYER-ID 64f1c2a97be04d5a8c3e91b7",
            }, variant: canLink ? "linked" : "");
        }
        await ShowWidgets(stage, all);
    }

    /// <summary>
    /// Puts widgets that belong to no window of this page on one sheet and brings them into telling
    /// states, such as a chosen tab, an open hint and a selected grid item.
    /// </summary>
    private static Task ShowWidgets(Stage stage, ProfileCatalogues all)
    {
        // Shared by both tabs, which makes them one group.
        var group = new ToggleGroup();
        // The out variables and As capture parts while the tree is being built, so the callback
        // below can reach them without searching.
        var page = Questions.Sheet(
            Row(WidgetTemplates.Tab(out _, out var about, group, "About"),
                WidgetTemplates.Tab(out var photos, out _, group, "Photos")),
            Flow().As(out var badges),
            Column().As(out var answers),
            OlderScreenTemplates.Progress(out var progress),
            Grid(4, 228).As(out var avatars),
            Grid(4, 200).As(out var signs),
            OlderScreenTemplates.StatsRow(out var stats),
            OlderScreenTemplates.Profile(out var profile));
        return stage.Widget("Widgets", page, () =>
        {
            about.IsOn = true;
            photos.MarkToggle(true);
            WidgetTemplates.Badge.Create(badges).Init("🥐", "Warm croissants");
            // Held in a variable, unlike the badge before it, because the hint is opened after
            // Init.
            var empty = WidgetTemplates.EmptyBadge.Create(badges);
            empty.Init("Teo", "doesn't like");
            empty.ShowHint();
            WidgetTemplates.AnswerToggle.Create(answers).Text = "Adventure";
            WidgetTemplates.AnswerToggle.Create(answers).Text = "Romance";
            // Children follow the order of creation, so index 1 is "Romance".
            answers.Children[1].Get<Toggle>().IsOn = true;

            progress.SetProgressStage(3);
            // Static state rather than a setting of one grid, so it is set before either grid is
            // built.
            UserProfileGridBuilder.scaler = 1;
            // Takes the first four avatars; the selection handed to CreateGrid, faces[1], comes
            // from this same array.
            var faces = all.Avatars[..4].Select(item => new AvatarItemInfo { avatarTexture = item.Avatar }).ToArray();
            UserProfileGridBuilder.CreateGrid(avatars.Get<GridLayout>(), OlderScreenTemplates.AvatarItem, faces, null, faces[1]);
            var glyphs = all.Signs[..4].Select(item => new ZodiacItemInfo
            {
                regInfo = new() { name = item.Name },
                textColor = item.Color,
                animatedView = OlderScreenTemplates.AnimatedZodiac(item.Icon),
            }).ToArray();
            // Selects the third sign, again an element of the array passed in.
            UserProfileGridBuilder.CreateGrid(signs.Get<GridLayout>(), OlderScreenTemplates.ZodiacItem, glyphs, null, glyphs[2]);
            stats.Init("Charm", 3, 12, 20, 60, App.Assets.Picture("items/heart"), Palette.Active);
            profile.Init("Robin", all.Avatars[0].Avatar, all.Signs[4].Icon, Palette.Reward, "Here for the stories.");
        });
    }
}
