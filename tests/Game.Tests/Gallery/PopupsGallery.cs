/*
 * Shows the popups in three groups: notices, surveys with answers already chosen, and offers.
 * Stage.Popup runs the fill callback before the popup is shown, so values are set directly there,
 * while survey answers wait for the popup's own event. The offers come last because they point
 * Server at a fake server that lives only as long as that method.
 */
using Pelva.Experimental.Networking;
using Pelva.Experimental.Popups;

namespace Game.Tests.Gallery;

public class PopupsGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        await Notices(stage);
        await stage.Popup<AgeSurveyPopup>(popup => Choose(popup, 2));
        await stage.Popup<AttractiveGenderPopup>();
        // The numbers are zero-based positions among the popup's toggles, so this turns on the
        // second and the seventh.
        await stage.Popup<UsersCharacterInterestsPopup>(popup => Choose(popup, 1, 6));
        await Offers(stage);
    }

    /// <summary>
    /// Only subscribes here; the toggles are switched when ShowedCompletely is raised. A position
    /// beyond the toggles found would throw at that moment.
    /// </summary>
    private static void Choose(AnimatedPopup popup, params int[] answers) => popup.ShowedCompletely += () =>
    {
        foreach (var answer in answers)
            popup.SceneObject.FindAllBelow<Toggle>()[answer].IsOn = true;
    };

    /// <summary>
    /// Each popup is borrowed by its type, and the type's name becomes the picture's name.
    /// </summary>
    private static async Task Notices(Stage stage)
    {
        await stage.Popup<UnmatchingPopup>(popup => (popup.ReturnToChoicePrice, popup.ReplayEpisodePrice) = (1500, 60));
        await stage.Popup<RewindPopup>(popup => popup.NpcName = "Marisol");
        await stage.Popup<ConfirmReturnToChoicePopup>();
        await stage.Popup<LikeOrDislikeBlurredNpcPopup>(popup => popup.NpcName = "Teo");
        await stage.Popup<OpenBlurredProfilePopup>();
        await stage.Popup<CannotOpenBlurredProfilePopup>();
        await stage.Popup<NotificationAgreement>();
        await stage.Popup<EmailUsPopup>();
        await stage.Popup<PrivacyPolicyPopup>();
    }

    private static async Task Offers(Stage stage)
    {
        // Answers two GET routes with fixed data, a clock time and three super like packs, and is
        // disposed when the method ends.
        using var server = new FakeServer()
            .On("GET", "settings", 200, """{"timeNowUTC":"2026-03-14T10:00:00Z"}""")
            .On("GET", "super-like", 200, """[{"count":1,"price":50},{"count":5,"price":200},{"count":12,"price":400}]""");
        // Has to precede the popups, since their end times are computed from Server.Now.
        await Server.InitAsync(TestServerAccess.Token, server.Url);

        await stage.Popup<RegularOfferPopup>(popup =>
        {
            (popup.Name, popup.CrystalsCount, popup.ProfilesCount) = ("Treasure chest", 4000, 10);
            (popup.Price, popup.OldPrice, popup.DiscountPercent) = ("$9.99", "$33.30", 70);
            popup.InitProperties(stage.MediaUrl("offer-chest.jpg"), Server.Now.AddHours(24)).Forget();
        });
        await stage.Popup<WelcomeOfferPopup>(popup =>
            (popup.Title, popup.Subtitle, popup.EndTime) = ("Welcome offer", "A head start for you.", Server.Now.AddHours(1)));
        await stage.Popup<CrystalOfferPopup>(popup => (popup.Title, popup.Description) = ("Crystal sale", "For bolder answers."));
        await stage.Popup<SpecialFullscreenOfferPopup>(popup =>
        {
            (popup.Name, popup.DiscountPercent, popup.CrystalsCount, popup.Bonus) = ("Treasure chest", 30, 4000, 500);
            // The discount and bonus are passed again as text, so keep them equal to the 30 and
            // 500 set above.
            popup.SetDescription("$4.99", "30", "500");
        });
        await stage.Popup<SpecialOfferPopup>(popup => popup.TimeLeft = "14m 59s");
        await stage.Popup<GemsOfferPopup>(popup => popup.ReverseItems(), "reversed");
        await stage.Popup<DailyOfferPopup>();
        await stage.Popup<SuperLikeOfferPopup>();
        await stage.Popup<ProfilesOfferPopup>();
        await stage.Popup<ProfilesRewardPopup>(popup => popup.CrystalCount = 10);
    }
}
