/*
 * Drives the profile window in a headless game and checks what it displays, which requests reach
 * the server and what is charged. The first test needs no server: it passes hand-made settings
 * straight to the window controller. The others begin with Serve, which prepares a FakeServer,
 * installs the game against its address and returns once the wallet has loaded. After that they go
 * through the character controller or tap labels, wait for the replies, and read the scene and the
 * recorded requests.
 */
using Newtonsoft.Json;
using Pelva.RegistrationScreen;
using Vexa.Character.Controller;
using Vexa.Character.View;
using Vexa.Character.View.Gallery;
using Vexa.Utils.View;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Window;
using static Game.Tests.Character.CharacterSamples;

namespace Game.Tests.Character;

public class CharacterProfileTests
{
    /// <summary>
    /// Looked up on each use, because each test installs its own game; it has to be read after
    /// TestGame.Install.
    /// </summary>
    private static ICharacterController Characters => TestGame.Controller<ICharacterController>();
    private static int Crystals => TestGame.Controller<IWalletController>().GetItemCount(WalletItemType.gems);

    /// <summary>
    /// Both cases run the same profile and differ in the match flag and the number of likes: 4
    /// likes while matched leave 3 empty badges, 1 like while unmatched leaves 5.
    /// </summary>
    [Theory]
    [InlineData(true, 4, new[] { "All about Ana", "offline", "Unmatch" }, 3)]
    [InlineData(false, 1, new[] { "A little", "online", "Super like" }, 5)]
    public Task A_match_shows_more(bool isMatched, int likes, string[] shown, int hints) => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var tags = Tags([.. Enumerable.Repeat("☕ Tea", likes)]);
        var settings = Profile(new() { aboutFull = "All about Ana", aboutPreview = "A little", like = tags });
        settings.IsMatched = isMatched;
        var window = TestGame.Controller<IWindowController>()
            .Show<CharacterWindow, CharacterWindowSettings>("Character", settings)!;
        await Wait.Seconds(1);

        // Intersect keeps the order of this list, so the expected texts must be written in the
        // same order. Candidates missing from the expectation are thereby proven absent: "Super
        // like" must not appear for a match, nor "Unmatch" for a stranger.
        string[] either = ["All about Ana", "A little", "online", "offline", "Unmatch", "Super like"];
        Assert.Equal(shown, either.Intersect(window.SceneObject.FindAllBelow<Label>().Select(label => label.Text)));
        Assert.Equal((likes, hints), (App.Scenes.FindAll<BadgeNPC>().Count(), App.Scenes.FindAll<BadgeNPCEmpty>().Count()));
    });

    [Fact]
    public Task A_profile_replaces_the_open_one_and_a_failed_one_opens_nothing() => Isolated.Run(async host =>
    {
        using var server = await Serve(host, crystals: 100, purchaseStatus: 201);
        // Bo's reply is good, Cy's has status 200 but a body that is not JSON, and "nobody" has no
        // reply registered, so the loop below covers two different ways of failing.
        server.On("GET", "characters/bo", 200, """{"_id":"bo","name":"Bo"}""").On("GET", "characters/cy", 200, "<html>");
        foreach (var id in new[] { "cy", "nobody" })
            Characters.OpenCharacterWindow(id, true, CharacterWindowTab.Description);
        await Wait.Seconds(2);
        Assert.Empty(App.Scenes.FindAll<CharacterWindow>());
        Assert.Empty(App.Scenes.FindAll<WaitWindow>());
        // Bo has a reply waiting but has not been asked for, so the controller does not know him
        // until his window is opened further down.
        Assert.Null(Characters.GetCharacterById("bo"));

        Characters.OpenCharacterWindow("bo", true, CharacterWindowTab.Description);
        await host.Text.WaitFor("Bo");
        // Bo's window is still open here, so this call has to replace it rather than add a second
        // one.
        Characters.OpenCharacterWindow("ana", true, CharacterWindowTab.Photo);
        await Wait.Seconds(2);
        Assert.Equal("Ana", Assert.Single(App.Scenes.FindAll<CharacterWindow>()).Settings.Data.Name);
        Assert.Equal("Bo", Characters.GetCharacterById("bo")?.Name);
        // Ana's zodiac is "ophiuchus", for which the icon is expected to be hidden. Inactive
        // objects must be included in the search, or Single would throw instead of finding it.
        Assert.False(App.Scenes.FindAll<Image>(includeInactive: true).Single(icon => icon.SceneObject.Name == "Zodiac").IsActive);

        // The first window's going must not have made the controller forget the second.
        Assert.True(host.Text.Shows("Unlock"));
        // Called directly, with no purchase and no wait, so the label can only vanish if the
        // controller still holds Ana's window.
        Characters.OnPhotoUnblured("ana", "p1");
        Assert.False(host.Text.Shows("Unlock"));
    });

    /// <summary>
    /// With 100 crystals and a price of 40 a sale leaves 60. A 500 reply leaves all 100 and the
    /// photo locked, and 39 crystals are too few, so no request is sent at all.
    /// </summary>
    [Theory]
    [InlineData(100, 201, 1, 60, false)]
    [InlineData(100, 500, 1, 100, true)]
    [InlineData(39, 201, 0, 39, true)]
    public Task A_photo_unlocks_and_costs_only_when_it_was_sold(int crystals, int status, int posts, int left, bool isLocked) =>
        Isolated.Run(async host =>
        {
            using var server = await Serve(host, crystals, status);
            Characters.OpenCharacterWindow("ana", true, CharacterWindowTab.Photo);
            await host.Text.Tap("40");
            await Wait.Seconds(2);

            // Repeating the body zero times gives an empty sequence, so the third case asserts
            // that nothing was posted.
            var bodies = server.RequestsTo("POST", "characters-media/ana/p1").Select(request => request.Body);
            Assert.Equal(Enumerable.Repeat("""{"type":"photo"}""", posts), bodies);
            // Single also checks that the media list was fetched just once, even after a purchase.
            Assert.Equal("characters-media/ana?type=photo", server.RequestsTo("GET", "characters-media/ana").Single().Target);
            var thumbnail = App.Scenes.Find<CharacterGalleryPreview>()!.SceneObject;
            // The price label inside the thumbnail is what marks it as locked, so the search stays
            // below that one object.
            Assert.Equal((left, isLocked), (Crystals, thumbnail.FindAllBelow<Label>().Any(label => label.Text == "40")));
            Assert.Equal(posts == 0, host.Text.Shows("Not enough crystals"));
        });

    /// <summary>
    /// Returns a running server that the caller must dispose. The server is created first because
    /// its address goes into both the photo record and the installation, and the replies are
    /// registered before the wallet is requested.
    /// </summary>
    private static async Task<FakeServer> Serve(HeadlessHost host, int crystals, int purchaseStatus)
    {
        var server = new FakeServer();
        var photo = new { _id = "p1", url = server.Url + "p1.png", price = 40 };
        server.On("GET", "characters/ana", 200, """{"_id":"ana","name":"Ana","zodiac":"ophiuchus"}""")
            .On("GET", "characters-media/ana", 200, JsonConvert.SerializeObject(new { photo = new[] { photo } }))
            .On("GET", "p1.png", new FakeReply(200, Pictures.Portrait()))
            .On("POST", "characters-media/ana/p1", purchaseStatus)
            .On("GET", "wallet/gems", 200, $$"""{"type":"gems","amount":{{crystals}}}""")
            .On("GET", "wallet/superlike", 200, """{"type":"superlike","amount":0}""");
        TestGame.Install(server.Url);
        TestGame.CreateShell();
        TestGame.Controller<IWalletController>().RequestUpdateWallet();
        // Taps that follow depend on the balance, so the tests only go on once the amount from the
        // wallet reply has arrived.
        await host.Until(() => Crystals == crystals);
        return server;
    }
}
