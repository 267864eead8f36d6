using System.Text.Json.Nodes;
using Vexa.Character.View;
using Vexa.Character.View.Gallery;

namespace Game.Tests.Character;

public class ProfileJourneyTests
{
    [Fact]
    public async Task A_photo_bought_in_the_viewer_is_charged_once_and_stays_unlocked_after_a_restart()
    {
        await using var journey = await Journey.Begin();
        var price = ChatUntilAPhotoIsLocked(journey.Account);
        journey.Account.AddCrystals(price);
        var left = journey.Account.Crystals - price;

        await journey.Play(async player =>
        {
            await OpenGallery(player);
            await player.WaitFor("Unlock");
            await player.Tap(App.Scenes.FindAll<CharacterGalleryPreview>()[2].SceneObject);
            var viewer = await player.WaitFor<PhotoViewer>();
            await player.TapNamed("previous");
            await player.Pass(1);
            Assert.False(player.Sees("Unlock for"));

            await player.Host.Pointer.Drag(viewer.SceneObject, 400, 0);
            await player.Tap("Unlock for");
            await player.WaitUntilGone("Unlock for");
            await player.TapNamed("close");
            Assert.False(player.Sees("Unlock"));
            await player.Until(() => player.ShownCrystals == left);
            Assert.Equal(left, player.Account.Crystals);
        });

        await journey.Play(async player =>
        {
            var gallery = await OpenGallery(player);
            await player.Until(() => gallery.SceneObject.FindAllBelow<RawImage>().Count(photo => photo.Texture?.Width > 100) == 3);
            Assert.False(player.Sees("Unlock"));
            Assert.Equal(left, player.ShownCrystals);

            await player.TapNamed("back");
            await player.Until(() => App.Scenes.Find<CharacterWindow>() is null);
        });
    }

    private static async Task<CharacterGallery> OpenGallery(Player player)
    {
        await player.Tap("Dialogs");
        await player.TapNamed("gallery");
        return await player.WaitFor<CharacterGallery>();
    }

    /// <summary>Gives free answers, which leaves the portrait, a free photo and a locked one; tells that one's price.</summary>
    private static int ChatUntilAPhotoIsLocked(ServerAccount account)
    {
        account.Match("marisol");
        var path = $"chat/{account.Get("dialogs")[0]!["_id"]}";
        var chat = account.Get(path);
        JsonNode? locked;
        while ((locked = account.Get("characters-media/marisol")["photo"]!.AsArray().FirstOrDefault(IsLocked)) is null)
        {
            chat = chat["actions"]!.AsArray().FirstOrDefault(answer => (int)answer!["price"]! == 0) is { } free
                ? account.Post($"{path}/{free["_id"]}")
                : account.Get($"{path}/{chat["condition"]}")["data"]!;
        }
        return (int)locked["price"]!;

        static bool IsLocked(JsonNode? photo) => !(bool)photo!["isPaid"]!;
    }
}
