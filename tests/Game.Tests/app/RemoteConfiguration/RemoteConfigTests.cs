/*
 * Checks how RemoteConfig fills itself from a fetched JSON document and what is left when part of
 * it cannot be read. Most tests write a document with InitFrom, which installs it as the source
 * and runs Init, and then read the static properties. The damage grows with the place of the
 * fault: the whole document, one record, or just the media table. ABTestsHelper shows whether a
 * flag can still be read.
 */
using ABTesting;
using Desktop.StandIns;
using Pelva.FirebaseServices;
using Vexa.Core;

namespace Game.Tests.RemoteConfiguration;

public class RemoteConfigTests
{
    /// <summary>
    /// The trailing slash keeps this equal to the text of the Uri that InitFrom builds from it.
    /// </summary>
    private const string Address = "http://127.0.0.1:2/";

    [Theory]
    [InlineData(false, "Fetching with 12 hours cache...")]
    [InlineData(true, "Fetching instantly...")]
    public Task Only_development_builds_offer_sign_in(bool isDevelopment, string fetch) => Isolated.Run(async host =>
    {
        TestGame.Install(Address, isDevelopment);
        // The fetch message is looked up in the host's log, so the channel is switched on before
        // Init.
        Log.Channel.Enabled = true;
        await RemoteConfig.Init();

        Assert.True(RemoteConfig.IsInitialized);
        Assert.Equal(isDevelopment, RemoteConfig.SignInEnabled);
        Assert.Equal(Address, RemoteConfig.ServerUrl);
        Assert.NotEmpty(RemoteConfig.SplashTextInfo!.texts);
        Assert.Contains(host.Log, line => line.Message.EndsWith(fetch));
    });

    [Fact]
    public Task A_failed_fetch_leaves_the_defaults() => Isolated.Run(async _ =>
    {
        await InitFrom("<html>");
        Assert.False(RemoteConfig.IsInitialized || RemoteConfig.ShowSuperLikeScreen);
        // Nothing could be read, so even the server address is the built-in one and not Address.
        Assert.Equal(Core.Config.ServerUrl, RemoteConfig.ServerUrl);
        Assert.Equal("usual", ABTestsHelper.GetNPCPhotoUrl(new() { photo = "usual", profilePhotoCards2 = "other" }));
    });

    [Fact]
    public Task A_malformed_record_ends_the_fetch_but_the_flags_still_answer() => Isolated.Run(async _ =>
    {
        // The store record is a string that holds broken JSON. The splash record is valid but
        // stays null because the fetch ends first, whereas the address and the photo flag are
        // still available.
        await InitFrom("""{"ProdStoreContents": "{oops", "ProdSplashInfo": {}, "ProdShowAlternativeNpcPhoto": true}""");
        Assert.False(RemoteConfig.IsInitialized);
        Assert.Null(RemoteConfig.SplashTextInfo);
        Assert.Equal(Address, RemoteConfig.ServerUrl);
        Assert.Equal("other", ABTestsHelper.GetNPCPhotoUrl(new() { photo = "usual", profilePhotoCards2 = "other" }));
        // With the flag on, an empty alternative photo falls back to the usual one.
        Assert.Equal("usual", ABTestsHelper.GetNPCPhotoUrl(new() { photo = "usual", profilePhotoCards2 = "" }));
    });

    [Fact]
    public Task A_malformed_media_table_costs_only_itself() => Isolated.Run(async _ =>
    {
        // An array stands where a table is expected. Only that property stays null; the store
        // contents are read and Init succeeds.
        await InitFrom("""{"ProdMediaByDeepLink": [1], "ProdStoreContents": {"contents": [{"crystalCount": 40}]}}""");
        Assert.True(RemoteConfig.IsInitialized);
        Assert.Null(RemoteConfig.MediaByDeepLinkSuffixes);
        Assert.Equal(40, RemoteConfig.StoreContents!.contents.Single().crystalCount);
    });

    [Fact]
    public Task A_null_in_a_record_reads_as_empty() => Isolated.Run(async _ =>
    {
        await InitFrom("""{"ProdStoreContents": {"contents": null}, "ProdSplashInfo": {"startDelay": null, "texts": null}}""");
        Assert.True(RemoteConfig.IsInitialized);
        // Null lists become empty ones, so readers can loop over them without a null check.
        Assert.Empty(RemoteConfig.StoreContents!.contents);
        Assert.Empty(RemoteConfig.SplashTextInfo!.texts);
    });

    /// <summary>
    /// The file must exist before Init reads it. App.DataFolder belongs to the running app, so call
    /// this inside Isolated.Run.
    /// </summary>
    private static Task InitFrom(string json)
    {
        var path = Path.Combine(App.DataFolder, "remote.json");
        File.WriteAllText(path, json);
        TestGame.Install(services: standIns => standIns with { RemoteConfig = new RemoteConfigFile(path, new Uri(Address)) });
        return RemoteConfig.Init();
    }
}
