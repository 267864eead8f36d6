/*
 * Shows the tab bar with its counters, a sheet of the theme's building blocks, and the general
 * windows such as alert, wait, update and yes or no. The bar is prepared first, so it is already
 * filled when the sheet is pictured. The windows then follow one at a time, each removed by Stage
 * before the next opens.
 */
using Pelva.Theme;
using Vexa.Utils.View;
using Vexa.Wallet.View;
using static Pelva.Theme.Kit;

namespace Game.Tests.Gallery;

public class SystemGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        stage.Ui.ShowUi();
        stage.Ui.UpdateButtonCount(1250);
        stage.Ui.SetRelationsCount(7);
        stage.Ui.SetMatchCardsCount(10);
        App.Scenes.Find<Vexa.Ui.View.UiView>()!.SelectButton(Vexa.Ui.View.UiBottomButtonType.Dialogs);
        stage.Ui.AddStackWalletState(this, isShow: true);
        await stage.Widget("Kit", Pieces());

        await stage.Window<AlertWindow, AlertWindowSettings>("Alert", new());
        await stage.Window<WaitWindow, WaitWindowSettings>("Wait", new());
        // The same class and settings as the line above; only the template name differs, which
        // also gives the picture its own file.
        await stage.Window<WaitWindow, WaitWindowSettings>("Hold", new());
        await stage.Window<MaintenanceWindow, MaintenanceWindowSettings>(
            "Maintenance", new() { Message = "We are tidying up the servers and will be back within the hour." });
        await stage.Window<UpdateWindow, UpdateWindowSettings>("Update", new());
        await stage.Window<RestartWindow, RestartWindowSettings>("Restart", new() { IsWithChoice = true });
        await stage.Window<NotificationAgreementWindow, NotificationAgreementWindowSettings>("NotificationAgreement", new());
        await stage.Window<YesNoWindow, YesNoWindowSettings>(
            "YesNoPopup", new() { Title = "Sign out?", Description = "You can sign in again whenever you like." });
        await stage.Window<ItemCounterWindow, ItemCounterWindowSettings>("ItemCounter", new() { Count = 350 });
    }

    /// <summary>
    /// Builds one page from the Kit functions, mostly with sample texts. Parts that need a state
    /// beyond their construction are captured through out variables and adjusted afterwards; the
    /// rest are discarded. The caller attaches the page and Stage destroys it after the picture.
    /// </summary>
    private static SceneObject Pieces()
    {
        // The main button appears twice so that its enabled and disabled looks stand side by side;
        // only the second is captured, to be switched off below.
        var pieces = TabScreen(
            TopBar(IconButton(out _, "back"), TopTitle("The kit"), CounterSpace()),
            Column(
                    Row(MainButton(out _, "Confirm"), MainButton(out var disabled, "Confirm")),
                    Row(QuietButton(out _, "Not now"), OfferButton(out _, "$2.99")),
                    SpendButton(out _, out var price, "Unlock for"),
                    LinkButton(out _, "Terms of use"),
                    Flow([.. new[] { "☕ Coffee", "🎬 Films", "🎨 Art", "🔭 Stargazing" }
                        .Select(name => Pill(Palette.Raised, Text(TextStyle.Strong, name)))]),
                    Row(Tag(out _, Palette.Reward, Palette.Ink, "Best deal"), Track(out var slider), Badge(out var count)),
                    Field(out _, "Your name"),
                    Tile(Row(
                            Avatar(out var photo, 140),
                            Column(Text(TextStyle.Strong, "Fox"), Caption("Likes long walks")).Gap(4).GrowWide())
                        .Padded(Metrics.Gap)))
                .Padded(new Insets(Metrics.Margin, Metrics.TopBarHeight, Metrics.Margin)));
        (disabled.Interactable, price.Text, slider.Value, count.Text) = (false, "40", 0.6f, "12");
        // The avatar is built with a size only, so its picture is assigned once the tree exists.
        photo.Texture = App.Assets.Picture("avatars/fox");
        return pieces;
    }
}
