/*
 * Pictures the card deck while it is dragged, super-liked and empty, then the offers for more
 * profiles, the super like screen and a pair of sliding pages. The deck's pictures all use one
 * CardsScreen, caught in a variable when it is first shown, so their order matters: cards are
 * needed for the drags and gone for the offer. Drags are held for the camera and cancelled
 * afterwards.
 */
using Pelva;
using Pelva.Experimental.Networking.Entities;
using Pelva.Theme;
using Vexa.Cards.View;

namespace Game.Tests.Gallery;

public class DeckGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        NpcInfo[] cast =
        [
            Character("Marisol", "Architect. I collect rooftops. No, you can't take them home, that's the beauty of it."),
            Character("Kofi", "Music teacher by day, saxophone after dark."),
            Character("Imani", "I look at the sky for a living."),
        ];
        stage.Ui.UpdateButtonCount(1250);
        // Set by the callback below, so nothing may use it, Drag included, before that call has
        // been awaited.
        CardsScreen screen = null!;
        await stage.Screen<CardsScreen, CardsScreenSettings>("Cards", new(), shown =>
        {
            (screen = shown).Setup();
            screen.SetCards(cast);
        });
        await Drag("like", 300);
        await Drag("nope", -220);
        await stage.Shoot("Cards hint", 5);

        screen.OnSuperLikeApproved();
        await stage.Shoot("Cards super like", 0.3);
        // Gives the super like a second to play on after its early picture, before the cards are
        // taken away.
        await Wait.Seconds(1);
        screen.SetCards([]);
        await stage.Shoot("Cards empty");
        screen.CreateOutOfProfiles(new() { PriceForTen = 100, HideBuyOneButton = true }).UpdateTime("2m 41s");
        await stage.Shoot("OutOfProfiles");
        screen.DestroyOutOfProfiles();

        var panel = OutOfProfilesTemplates.OnCard().Get<OutOfProfilesCardUI>();
        (panel.PriceForOne, panel.PriceForTen) = (15, 100);
        await stage.Widget("OutOfProfilesCard", DeckTemplates.OnTopCard(panel.SceneObject));
        await stage.Window<ProfilePayWindow, ProfilePayWindowSettings>("ProfilePay", new() { Count = "10" });

        stage.Ui.HideCounter(useAnimation: false, onComplete: null);
        App.Scenes.Persistent.Add(new SceneObject("Input").With(new InputSwitch()));
        EventSystemManager.Init();
        var superLike = SuperLikeTemplates.Screen();
        // Not awaited, so that the callback returns and the picture can be taken while the screen
        // is showing.
        await stage.Widget("SuperLike", superLike, () => superLike.Get<SuperLikeScreen>().Show(cast[1]).Forget());

        var pages = SlidePageTemplates.Container(Page(out var below, "Below"), Page(out var above, "Above"));
        await stage.Widget("SlidePages", pages, () => DragBack().Forget());
        // DragBack leaves its pointer pressed for the picture, so the press is dropped here.
        App.Pointer.Cancel();

        NpcInfo Character(string name, string about) =>
            new() { name = name, aboutPreview = about, photo = stage.MediaUrl($"{name.ToLowerInvariant()}-portrait.jpg") };

        // Holds the card off centre for the picture, to the right for a positive x and to the left
        // for a negative one. Moving back to the centre before cancelling undoes the drag, and the
        // half second lets the card come to rest before the next one.
        async Task Drag(string name, float x)
        {
            await stage.Host.Pointer.Drag(screen.SceneObject, x, 20, release: false);
            await stage.Shoot($"Cards {name}", 0.1);
            App.Pointer.Move(HeadlessPointer.CenterOf(screen.SceneObject));
            App.Pointer.Cancel();
            await Wait.Seconds(0.5);
        }

        // Puts the pages side by side, waits, then pulls from x = -520 to the middle without
        // letting go, which keeps the slide unfinished.
        async Task DragBack()
        {
            below.MoveNextTo(above);
            await Wait.Seconds(0.5);
            await stage.Host.Pointer.Drag(HeadlessPointer.OnCanvas(-520, 0), HeadlessPointer.OnCanvas(0, 0), release: false);
        }
    }

    private static SceneObject Page(out UISlideableViewItem page, string title) =>
        SlidePageTemplates.SlidePage(out page, Kit.TopBar(Kit.TopTitle(title)), Kit.Illustration("welcome"));
}
