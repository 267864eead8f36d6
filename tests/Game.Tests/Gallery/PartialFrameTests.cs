using Pelva.Experimental.Networking.Entities;
using Pelva.LocalServer;
using Vexa.Cards.View;
using Vexa.Window;

namespace Game.Tests.Gallery;

/// <summary>
/// The window keeps its last frame and paints only what changed. Here every frame of the main screens and windows is
/// drawn that way and compared, pixel for pixel, with the whole window drawn afresh.
/// </summary>
public class PartialFrameTests
{
    public static TheoryData<string> Pages =>
        [.. typeof(GalleryPage).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GalleryPage))).Select(type => type.Name).Order()];

    /// <summary>The gallery's own pages: each screen and window opening, filled, drawn, checked and closing.</summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public async Task Every_frame_of_a_page_drawn_in_part_matches_the_whole_window_drawn_afresh(string page)
    {
        using var folder = new TempFolder();
        await using var server = await LocalGameServer.StartAsync(new() { DataFolder = folder.Path, Port = 0 });
        var address = server.Address;
        var pageType = typeof(GalleryPage).Assembly.GetType($"{typeof(GalleryPage).Namespace}.{page}")!.FullName!;
        await Isolated.Run(async host =>
        {
            TestGame.Install(address);
            TestGame.CreateShell();
            host.ChecksFrames = true;
            var shown = (GalleryPage)Activator.CreateInstance(typeof(GalleryPage).Assembly.GetType(pageType)!)!;
            await shown.Show(new Stage(host, address, $"partial-{page}", new GalleryReport()));
            Assert.True(host.PartialFrames.Frames > 0);
            Assert.True(host.FrameDifferences.Count == 0, string.Join('\n', host.FrameDifferences.Take(10)));
        });
    }

    /// <summary>
    /// The swiping hint blurs the deck under it as it fades; a window opens over it as it fades in, moves across it,
    /// and closes as it fades out.
    /// </summary>
    [Fact]
    public async Task A_window_that_opens_moves_and_closes_over_the_fading_hint_leaves_nothing_behind()
    {
        using var folder = new TempFolder();
        await using var server = await LocalGameServer.StartAsync(new() { DataFolder = folder.Path, Port = 0 });
        var address = server.Address;
        await Isolated.Run(async host =>
        {
            TestGame.Install(address);
            TestGame.CreateShell();
            host.ChecksFrames = true;
            var stage = new Stage(host, address, "partial-hint", new GalleryReport());
            stage.Ui.ShowUi();
            var screen = TestGame.Controller<Vexa.Screen.Controller.IScreenController>()
                .Switch<CardsScreen, CardsScreenSettings>("Cards", new())!;
            screen.Setup();
            screen.SetCards(
            [
                new NpcInfo { name = "Marisol", aboutPreview = "I collect rooftops.", photo = stage.MediaUrl("marisol-portrait.jpg") },
                new NpcInfo { name = "Kofi", aboutPreview = "Saxophone after dark.", photo = stage.MediaUrl("kofi-portrait.jpg") },
            ]);
            _ = screen.ShowCards();

            // The hint fades in five seconds after the deck appears, and out five seconds later.
            await Wait.Seconds(4.95);
            var window = TestGame.Controller<IWindowController>()
                .Show<ProfilePayWindow, ProfilePayWindowSettings>("ProfilePay", new() { Count = "10" })!;
            for (var frame = 0; frame < 30; frame++)
            {
                window.Rect.Nudge = new Vector2(frame * 13, frame * -9);
                await host.Frames();
            }
            await Wait.Seconds(4.6);
            window.Hide();
            await Wait.Seconds(1);
            Assert.True(host.PartialFrames.Frames > 30);
            Assert.True(host.FrameDifferences.Count == 0, string.Join('\n', host.FrameDifferences.Take(10)));
        });
    }
}
