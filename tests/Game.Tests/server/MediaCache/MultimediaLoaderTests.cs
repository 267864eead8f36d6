/*
 * Exercises the multimedia loader against a fake server and the real cache folders under the data
 * folder of an isolated run. Textures are looked up in memory, then on disk, then on the network,
 * and the tests tell these layers apart by counting requests, changing hosts or planting files.
 * Image files appear only some time after a fetch has returned, so tests that read them poll
 * through Written first. Other tests cover failed downloads, races, cancellation, address checks
 * and videos.
 */
using System.Globalization;
using Pelva.Extensions;
using Vexa.Utils.MultimediaCache;
using static Vexa.Utils.MultimediaCache.MultimediaLoader;

namespace Game.Tests.MediaCache;

public class MultimediaLoaderTests
{
    private static FakeReply Photo => new(200, Pictures.Portrait());

    [Theory]
    [InlineData("photo.jpg", true)]
    [InlineData("a%20b.JPEG", true)]
    [InlineData("photo.webp", false)]
    [InlineData("photo", false)]
    public Task A_picture_is_downloaded_once_and_kept_in_its_named_format(string name, bool isJpeg) => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "img/" + name, Photo);
        var url = $"{server.Url}img/{name}?v=3";
        var first = (await FetchTextureAsync(url))!;
        // The query is dropped and "%20" stays as it is in the file name. The extension picks the
        // encoding regardless of case: JPEG for .jpg and .JPEG, PNG for .webp and for no
        // extension.
        Assert.Equal(isJpeg ? first.EncodeJpeg(75) : first.EncodePng(), await Written(host, name));
        // The host here cannot answer, so the same texture coming back shows that the cache goes
        // by the last part of the path and not by the whole address.
        Assert.Same(first, await FetchTextureAsync("https://elsewhere.invalid/" + name));

        // Tuple elements are evaluated from left to right: the first removal succeeds and kills
        // the texture, and the second finds nothing. The file remains, which is why the next fetch
        // needs no second request.
        Assert.Equal((true, false, false), (RemoveTextureFromCache(url), RemoveTextureFromCache(url), first.IsAlive));
        Assert.Equal(120, (await FetchTextureAsync(url))!.Height);
        Assert.Single(server.Requests);
    });

    [Fact]
    public Task Another_size_is_cropped_rather_than_squashed_and_gets_a_file_of_its_own() => Isolated.Run(async host =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var server = new FakeServer().On("GET", "a.png", Photo);
        var url = server.Url + "a.png";
        var avatar = (await FetchTextureAsync(url, (30, 30)))!;
        // The picture is 60 by 120. Halved to cover 30 by 30 it becomes 30 by 60 and the surplus
        // height is cut off, so the red patch shrinks from 20 by 20 to 10 by 10 and stays square.
        Assert.Equal((30, 30, (10, 10)), (avatar.Width, avatar.Height, Pictures.RedExtent(avatar)));
        Assert.Equal(avatar.EncodePng(), await Written(host, "30x30_a.png"));
        // Memory holds only the 30 by 30 texture at this point, so there is nothing to remove
        // under the plain address.
        Assert.False(RemoveTextureFromCache(url));

        // The uncropped download is stored too. Waiting for its file lets the 60 by 40 size be cut
        // from it; going on earlier could cause a second request.
        await Written(host, "a.png");
        Assert.Equal((20, 20), Pictures.RedExtent((await FetchTextureAsync(url, (60, 40)))!));
        Assert.Null(await FetchTextureAsync(url, (30, 0)));
        Assert.Single(server.Requests);
    });

    [Fact]
    public Task A_failed_download_gives_the_placeholder_and_is_tried_again() => Isolated.Run(async _ =>
    {
        // In turn: an error status, a body that is not a picture, a connection cut off midway, and
        // a picture that ends after 100 bytes. The server hands out its replies in this order, one
        // for each request, and the good photo comes last.
        FakeReply[] failures = [new(500), new(200, "<html>"), Photo.CutOff(), new(200, Photo.Body[..100])];
        using var server = new FakeServer().On("GET", "a.png", [.. failures, Photo]);
        foreach (var failure in failures)
            Assert.True(await FetchTextureAsync(server.Url + "a.png", (30, 30)) is { Name: "dummy", Width: 8, Height: 8 });
        // Not even the cache folder may exist yet, since a placeholder stored as a file would
        // block the later retry.
        Assert.False(Directory.Exists(PathOf("")));
        Assert.False((await FetchTextureAsync(server.Url + "a.png"))!.IsDummy());
    });

    [Fact]
    public Task A_supplied_placeholder_is_shared_and_outlives_a_fetch_that_lost_the_race() => Isolated.Run(async _ =>
    {
        var release = new TaskCompletionSource();
        using var server = new FakeServer().On("GET", "a.png", new FakeReply(500).HeldUntil(release.Task), Photo);
        var placeholder = Texture.Solid(4, 4, Color.White);
        Init(MediaVariantTests.StateWithKey.Create(""), placeholder);

        var failing = FetchTextureAsync(server.Url + "a.png");
        // The first request must have reached the server before the second fetch starts. Otherwise
        // the second could take the held error reply, and the first would get the photo.
        await server.Received("GET", "a.png");
        var photo = await FetchTextureAsync(server.Url + "a.png");
        release.SetResult();

        // When the held request fails at last, the loader finds the photo cached meanwhile and
        // returns that instead of the placeholder.
        Assert.Same(photo, await failing);
        Assert.Same(placeholder, await FetchTextureAsync(server.Url + "missing.png"));
        Assert.True(placeholder.IsAlive && placeholder.IsDummy());
    });

    [Fact]
    public Task A_folder_that_cannot_be_written_costs_only_two_error_lines() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "a.png", Photo);
        // A plain file with the folder's name makes it impossible to create the folder, so both
        // the download and the texture fail to be stored.
        File.WriteAllText(Path.Combine(App.DataFolder, "MultimediaCache"), "in the way");
        string[] Errors() =>
            [.. host.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message.Split('\n')[0])];

        Assert.Equal(120, (await FetchTextureAsync(server.Url + "a.png"))!.Height);
        // The fetch returns its texture without waiting for the writes, so the errors have to be
        // awaited separately.
        await host.Until(() => Errors().Length == 2);

        Assert.Equal(
            [
                "Downloader: CacheDataAsync error. Couldn't cache data by path: " + PathOf("a.png"),
                "MultimediaLoader: CacheTextureAsync error. Couldn't cache data by path: " + PathOf("a.png"),
            ],
            Errors());
    });

    [Fact]
    public Task A_damaged_file_is_replaced_and_overlapping_fetches_share_one_texture() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "a.png", Photo).On("GET", "b.png", Photo);
        // The first 100 bytes of a picture serve as the damaged file. The loader must reject them
        // and download the photo again.
        AtomicFile.WriteAllBytes(PathOf("a.png"), Photo.Body.AsSpan(0, 100));
        Assert.Equal((await FetchTextureAsync(server.Url + "a.png"))!.EncodePng(), await Written(host, "a.png"));

        var both = await Task.WhenAll(FetchTextureAsync(server.Url + "b.png"), FetchTextureAsync(server.Url + "b.png"));
        Assert.Same(both[0], both[1]);
        Assert.True(both[0]!.IsAlive);
    });

    [Fact]
    public Task A_cancelled_fetch_gives_nothing_and_keeps_the_file() => Isolated.Run(async _ =>
    {
        using var server = new FakeServer().On("GET", "slow.png", FakeReply.Silence);
        using var cts = new CancellationTokenSource();
        var download = FetchTextureAsync(server.Url + "slow.png", cts: cts);
        // From here the download is waiting for its reply. The second fetch finds its picture on
        // disk, so a single cancellation hits both a network load and a file load.
        await server.Received("GET", "slow.png");
        AtomicFile.WriteAllBytes(PathOf("kept.png"), Photo.Body);
        var read = FetchTextureAsync(server.Url + "kept.png", cts: cts);
        cts.Cancel();

        Assert.Equal([null, null], await Task.WhenAll(download, read));
        Assert.True(File.Exists(PathOf("kept.png")));
    });

    [Fact]
    public Task Only_absolute_web_addresses_are_loaded() => Isolated.Run(async _ =>
    {
        var local = Path.Combine(App.DataFolder, "private.png");
        File.WriteAllBytes(local, Photo.Body);
        // The file holds a valid picture, so only the file scheme can be the reason for the
        // placeholder. Relative addresses are treated differently: they throw.
        Assert.True((await FetchTextureAsync(new Uri(local).AbsoluteUri))!.IsDummy());
        await Assert.ThrowsAsync<UriFormatException>(() => FetchTextureAsync("/img/a.png"));
        await Assert.ThrowsAsync<UriFormatException>(() => FetchTextureAsync("a.png"));
    });

    [Theory]
    [InlineData("http://host/")]
    [InlineData("http://host/a/%2e%2e")]
    [InlineData("http://host/..%2F..%5Cstate")]
    [InlineData("odd:..")]
    [InlineData("odd:..\\state")]
    public void A_file_name_cannot_leave_its_folder(string url) =>
        Assert.Matches(@"^(?!\.*$)[^/\\:]+$", MediaId.OriginalId(url));

    [Fact]
    public Task A_video_is_downloaded_once_and_goes_with_the_cache_folder() => Isolated.Run(async _ =>
    {
        using var server = new FakeServer().On("GET", "v/clip.mp4", 200, "film");
        var path = await FetchVideoAsync(server.Url + "v/clip.mp4");
        Assert.Equal((Path.Combine(App.DataFolder, "Cache", "clip.mp4"), "film"), (path, File.ReadAllText(path!)));
        // The server has no reply for this path, so the result can only come from the file with
        // the same name. Once the folder is cleared, the same address gives null.
        Assert.Equal(path, await FetchVideoAsync(server.Url + "other/clip.mp4"));

        Downloader.ClearCacheFolder();
        Assert.Null(await FetchVideoAsync(server.Url + "other/clip.mp4"));
    });

    private static string PathOf(string id) => Path.Combine(App.DataFolder, "MultimediaCache", id);

    private static async Task<byte[]> Written(HeadlessHost host, string id)
    {
        // Polls because the loader writes its files after the fetch has returned. It checks only
        // that the file exists, not what it contains.
        await host.Until(() => File.Exists(PathOf(id)));
        return File.ReadAllBytes(PathOf(id));
    }
}
