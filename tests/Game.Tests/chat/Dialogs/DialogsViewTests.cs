/*
 * Shows the dialogue list and the level-up window through their controllers, without a server, and
 * records their callbacks in local variables. Each test installs the game and creates the shell
 * before it opens its view.
 */
using Vexa.Chat.Model;
using Vexa.Chat.View;
using Vexa.Screen.Controller;
using Vexa.Window;

namespace Game.Tests.Dialogs;

public class DialogsViewTests
{
    [Fact]
    public Task The_list_is_replaced_in_order_and_its_buttons_report_the_right_ids() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        // Both callbacks add to the same list, so one comparison checks which id each button
        // reports and in what order.
        List<string> taps = [];
        var screen = TestGame.Controller<IScreenController>().Switch<DialogsScreen, DialogsScreenSettings>(
            "Dialogs", new() { OnStartChat = taps.Add, OnCharacterGalleryClick = taps.Add })!;
        screen.SetDialogs([]);
        await host.Frames();
        Assert.Contains(host.Text.Labels, label => label.Text.StartsWith("No chats"));

        screen.SetDialogs([Dialog("Old")]);
        // Follows the previous call with no frame between, so the row for "Old" must be gone even
        // when it never had time to be drawn.
        screen.SetDialogs([Dialog("Cy"), Dialog("Ana"), Dialog("Bo")]);
        await host.Frames(2);
        var texts = screen.SceneObject.FindAllBelow<Label>().Select(label => label.Text);
        // A dialogue without messages shows "..." under its name.
        Assert.Equal(["Dialogs", "Cy", "...", "Ana", "...", "Bo", "..."], texts);

        await host.Text.Tap("Ana");
        // The last button is the gallery button in Bo's row, which reports the character id and
        // not the dialogue id.
        await host.Pointer.Tap(screen.SceneObject.FindAllBelow<Button>().Last().SceneObject);
        Assert.Equal(["dialog-Ana", "character-Bo"], taps);

        static ChatDialog Dialog(string name) =>
            new(new() { _id = $"dialog-{name}", character = new() { _id = $"character-{name}", name = name } }, prices: null);
    });

    [Fact]
    public Task The_level_up_reward_is_collected_once_and_the_window_goes_after_its_animation() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var (collected, hidden) = (0, 0);
        var window = TestGame.Controller<IWindowController>().Show<RelationUpWindow, RelationUpWindowSettings>(
            "RelationUp", new() { RewardAmount = 50, CollectPressed = _ => collected++, OnHide = () => hidden++ })!;

        await host.Text.Tap("Collect");
        // Tapping again while the window is still there must not collect twice, just as the
        // repeated Hide must call OnHide once.
        await host.Pointer.Tap(host.Text.Find("Collect")!.SceneObject);
        window.Hide();
        window.Hide();
        await host.Frames(5);
        // Five frames are too few for the closing animation, so the window must still exist.
        Assert.True(window.IsAlive);

        await host.Until(() => !window.IsAlive);
        Assert.Equal((1, 1), (collected, hidden));
    });
}
