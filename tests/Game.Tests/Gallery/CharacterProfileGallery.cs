/*
 * Stages the views around a character for pictures: the list of dialogues, the windows about a
 * relation or an absent character, the profile with its photo viewer, and the small extras of the
 * chat. Show awaits its parts one after another, since they share one stage and one set of scenes.
 * Most views go through a helper of Stage, which takes a callback to fill them; the matched
 * profile is opened by hand because several pictures are taken of it. Local helpers build the
 * sample data from a character's name.
 */
using Pelva.Chat;
using Pelva.RegistrationScreen;
using Pelva.Theme;
using Vexa.Character.Service;
using Vexa.Character.View;
using Vexa.Character.View.Gallery;
using Vexa.Chat.Model;
using Vexa.Chat.View;
using Vexa.Ui.View;
using Vexa.UserProfile.Model;
using Vexa.Utils.MultimediaCache;
using Vexa.Window;
using static Game.Tests.Character.CharacterSamples;

namespace Game.Tests.Gallery;

public class CharacterProfileGallery : GalleryPage
{
    private const string LongName = "Marisol Guadalupe Fernández de la Torre y Villanueva";
    private const string About = "Architect. I collect rooftops and lose arguments with pigeons. Ask me for the best view. ";

    public override async Task Show(Stage stage)
    {
        stage.Ui.UpdateButtonCount(1250);
        await ShowDialogs(stage);
        await ShowProfiles(stage);
        // The template is built while the arguments are evaluated, so single is already set when
        // the callback uses it.
        await stage.Widget("SinglePhoto", GalleryTemplates.SinglePhoto(out var single),
            () => single.Initialize(Photo("", stage.MediaUrl("marisol-portrait.jpg"), isPaid: true), null, null));
        await ShowExtras(stage);
    }

    private static async Task ShowDialogs(Stage stage)
    {
        // The search includes inactive objects, so the tab can be selected even if the bar is
        // hidden at that moment.
        App.Scenes.Find<UiView>(includeInactive: true)!.SelectButton(UiBottomButtonType.Dialogs);
        await stage.Screen<DialogsScreen, DialogsScreenSettings>("Dialogs", new(), screen => screen.SetDialogs([]), "empty");
        // Nine rows cover the kinds of preview: plain text, a sound and an image without text, an
        // overlong name and message, and four characters who are offline.
        await stage.Screen<DialogsScreen, DialogsScreenSettings>("Dialogs", new(), screen => screen.SetDialogs(
        [
            Dialog("Marisol", "I found the best view in the city. 🌇"),
            Dialog("Teo", "The sourdough has a name now."),
            Dialog("Imani", "", "Sound"),
            Dialog("Kofi", "", "Image"),
            Dialog("Leila", About, name: LongName),
            .. new[] { "Freya", "Elias", "Hana", "Jun" }.Select(name => Dialog(name, "Talk tomorrow?", isOnline: false)),
        ]));
        await stage.Window<RelationUpWindow, RelationUpWindowSettings>(
            "RelationUp", new() { RewardAmount = 50, CharacterAvatarUrl = stage.MediaUrl("teo-portrait.jpg") });
        await stage.Window<CharacterOfflineWindow, CharacterOfflineWindowSettings>(
            "CharacterOffline", new() { Name = "Marisol" });
        // The variant tells this picture from the others of the same window, so it must differ for
        // each.
        await stage.Window<CharacterOfflineWindow, CharacterOfflineWindowSettings>(
            "CharacterOffline", new() { Name = LongName }, variant: "long");
        await stage.Window<CharacterOfflineWindow, CharacterOfflineWindowSettings>(
            "CharacterOffline", new() { Name = "Marisol", IsStoryOver = true }, variant: "ended");

        // The id names both the character and the photo file, unless a name is given: Leila is
        // shown under LongName but still uses leila-portrait.jpg.
        ChatDialog Dialog(string id, string text, string type = "Text", bool isOnline = true, string? name = null) => new(
            new()
            {
                isOnline = isOnline,
                character = new() { name = name ?? id, photo = stage.MediaUrl($"{id.ToLowerInvariant()}-portrait.jpg") },
                messages = [new() { content = text, msgType = type }],
            },
            prices: null);
    }

    private static async Task ShowProfiles(Stage stage)
    {
        // The photos differ in their state: a and d are marked as paid, b has 23.7 hours left and
        // c has a price of 1200.
        var matched = Profile(
            new()
            {
                name = "Marisol",
                aboutFull = About + About,
                photo = stage.MediaUrl("marisol-portrait.jpg"),
                isNewPhoto = true,
                like = Tags("🌇 Rooftops", "☕ Strong coffee", "🎻 Street musicians"),
                dislike = Tags("🐦 Pigeons", "🛗 Lifts"),
            },
            Photo("a", stage.MediaUrl("marisol-portrait.jpg"), isPaid: true),
            Photo("b", stage.MediaUrl("marisol-skyline.jpg"), left: TimeSpan.FromHours(23.7)),
            Photo("c", stage.MediaUrl("marisol-garden.jpg"), price: 1200),
            Photo("d", stage.MediaUrl("marisol-pigeon.jpg"), isPaid: true));
        (matched.IsMatched, matched.IsOnline) = (true, true);
        // Index 4 needs at least five entries in the container asset.
        matched.ZodiacItem = App.Assets.Load<ZodiacItemsContainer>(nameof(ZodiacItemsContainer))!.ZodiacItems[4];
        // Shown through the controller and kept open, because four pictures follow from this one
        // window: the profile, its photos and two pages of the viewer. It therefore has to be
        // hidden by hand afterwards.
        var window = TestGame.Controller<IWindowController>()
            .Show<CharacterWindow, CharacterWindowSettings>("Character", matched)!;
        await stage.Shoot("Character");
        await stage.Host.Text.Tap("Photos");
        await stage.Shoot("Character photos");
        foreach (var (page, name) in new[] { (0, "locked"), (3, "unlocked") })
        {
            // The viewer is looked up only now, after the tap on "Photos", and the same window
            // serves both pages.
            App.Scenes.Find<PhotoViewer>()!.OpenImage(page);
            await stage.Shoot($"Viewer {name}");
        }
        window.Hide();

        // One record serves two pictures. It is altered only after the first window has been
        // awaited, so the long texts cannot show up in the "unmatched" picture.
        var stranger = new CharacterServerData { name = "Teo", aboutPreview = "Baker." };
        stranger.photo = stage.MediaUrl("teo-portrait.jpg");
        await stage.Window<CharacterWindow, CharacterWindowSettings>(
            "Character", Profile(stranger), _ => App.Scenes.FindAll<BadgeNPCEmpty>().Last().ShowHint(), "unmatched");
        (stranger.name, stranger.aboutPreview) = (LongName, About + About + About);
        // Both lists share one overlong tag, which shows how a tag copes with more text than
        // usual.
        stranger.like = stranger.dislike = Tags("🥐 Getting up at four in the morning to fold butter into dough");
        var waiting = Profile(stranger);
        waiting.IsSuperLiked = true;
        await stage.Window<CharacterWindow, CharacterWindowSettings>("Character", waiting, variant: "long");
    }

    private static async Task ShowExtras(Stage stage)
    {
        var widgets = Kit.Page(
            Kit.TopBar(
                ChatExtrasTemplates.ChatAvatar(out var avatar),
                Kit.Spacer(),
                ChatExtrasTemplates.GalleryIcon(out _, out var counter)),
            ChatExtrasTemplates.BackToNewest(out var back));
        // Fetched before the widget is staged, because the callback below runs without awaiting
        // and needs the texture at hand.
        var photo = await MultimediaLoader.FetchTextureAsync(stage.MediaUrl("marisol-portrait.jpg"));
        stage.Ui.AddStackWalletState(widgets, isShow: false);
        // The templates above handed out avatar, counter and back, so the callback can fill the
        // parts without searching the scene.
        await stage.Widget("Extras", widgets, () =>
        {
            avatar.ChangePhoto(photo);
            avatar.SetOfflineStatus(false);
            counter.Show(3);
            back.OnGotMessage(-300);
        });
    }
}
