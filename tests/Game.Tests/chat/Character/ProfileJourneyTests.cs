/*
 * Plays the profile and gallery through the whole game, with taps and drags, against an account
 * whose state can be read on the server side. Journey.Begin gives one account that several Play
 * calls share, so a second Play stands for a restart; Journey.Run covers tests that need a single
 * session. OpenGallery is the common way in and needs a dialogue that has a gallery button.
 */
using Vexa.Character.View;
using Vexa.Character.View.Gallery;
using Vexa.Wallet;
using Vexa.Wallet.Controller;

namespace Game.Tests.Character;

public class ProfileJourneyTests
{
    [Fact]
    public async Task A_photo_bought_in_the_viewer_is_charged_once_and_stays_unlocked_after_a_restart()
    {
        await using var journey = await Journey.Begin();
        var price = (int)journey.Account.ChatUntilLocked("photo")["price"]!;
        // Adding exactly the price makes the expected remainder equal to the starting balance: 100
        // at first and a price of 40 give 140, and 100 after one purchase. A second charge would
        // show.
        journey.Account.AddCrystals(price);
        var left = journey.Account.Crystals - price;

        await journey.Play(async player =>
        {
            await OpenGallery(player);
            await player.WaitFor("Unlock");
            // Opens the third photo, steps back to the second, which is free to see, then drags
            // right to the first. That one is locked, as locked photos are sorted to the front.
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
            // The displayed counter may lag behind the purchase, so it is waited for, while the
            // account is compared directly.
            await player.Until(() => player.ShownCrystals == left);
            Assert.Equal(left, player.Account.Crystals);
        });

        await journey.Play(async player =>
        {
            var gallery = await OpenGallery(player);
            // A function rather than a list, so that each check looks at the scene again while
            // textures are still loading.
            var photos = () => gallery.SceneObject.FindAllBelow<RawImage>();
            // Three textures wider than 100 mean that all of them came back sharp, the bought one
            // included.
            await player.Until(() => photos().Count(photo => photo.Texture?.Width > 100) == 3);
            Assert.False(player.Sees("Unlock"));
            Assert.Equal(left, player.ShownCrystals);

            await player.TapNamed("back");
            await player.Until(() => App.Scenes.Find<CharacterWindow>() is null);
        });
    }

    [Fact]
    public Task A_super_like_that_cannot_be_paid_leaves_its_button_ready() => Journey.Run(async player =>
    {
        var wallet = TestGame.Controller<IWalletController>();
        await player.TapNamed("info");
        var window = await player.WaitFor<CharacterWindow>();
        // Empties the super likes only after the profile is open, so the tap below meets a count
        // of zero.
        wallet.SpendItem(WalletItemType.superlike, wallet.GetItemCount(WalletItemType.superlike));

        await player.Tap("Super like");
        await player.WaitFor("Out of super likes");
        await player.TapNamed("close");

        // The label is looked up again and its button reached from there; it must accept taps once
        // the dialog is closed.
        var button = window.SceneObject.FindAllBelow<Label>().Single(label => label.Text == "Super like").SceneObject;
        Assert.True(button.FindAbove<Button>()!.Interactable);
    });

    [Fact]
    public Task Unmatching_closes_the_profile_and_takes_the_dialog_off_the_list() => Journey.Run(async player =>
    {
        player.Account.Match("marisol");
        await OpenGallery(player);
        await player.Tap("About");
        await player.Pass(0.5);
        // Drags upwards by 600 to scroll the description until "Unmatch" can be tapped.
        await player.Host.Pointer.Drag(HeadlessPointer.OnCanvas(0, -800), HeadlessPointer.OnCanvas(0, -200));
        await player.Tap("Unmatch");
        await player.Tap("Yes");

        await player.WaitUntilGone("Marisol");
        Assert.Empty(player.Account.Get("dialogs").AsArray());
    });

    private static async Task<CharacterGallery> OpenGallery(Player player)
    {
        await player.Tap("Dialogs");
        await player.TapNamed("gallery");
        return await player.WaitFor<CharacterGallery>();
    }
}
