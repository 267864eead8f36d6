/*
 * Exercises the game state kept in a file on the device: taking over old preferences, encryption,
 * moments of writing, damaged files and the media key from a link. A test installs a game,
 * prepares files or preferences, and then calls StartGameState, which loads the state. Calling
 * StartGameState again plays the next app start, so values read from the second result must have
 * come through the file. Preparation has to precede the start, because loading and migration
 * happen there.
 */
using System.Globalization;
using System.Text;
using Desktop.StandIns;
using Pelva.FirebaseServices;
using Vexa.Core;
using Vexa.Core.Utils;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class LocalStateTests
{
    private static string StateFile => Path.Combine(App.DataFolder, "LocalGameState.vexa");

    [Fact]
    public Task A_first_start_takes_over_the_old_preferences_and_writes_the_file_at_once() => Isolated.Run(_ =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        TestGame.Install(config: config => config with { LocalSaveConfig = config.LocalSaveConfig with { NeedEncrypt = false } });
        // These old keys must exist before the start that migrates them. The stored 1 for the
        // first start becomes IsAppFirstStart false in the file.
        PlayerPrefs.SetString("TOKEN", "old");
        PlayerPrefs.SetInt("APP_FIRST_START", 1);

        StartGameState();

        var expected = """
            {"IsOldDataMapped":true,"UserServerId":"","ServerToken":"old","IsAppFirstStart":false,
            "WasTermsAndPolicyAccepted":false,"DontAskForSignInOnNextStartup":false,"AppleUserIdKey":"","DeepLinkMediaSuffix":""}
            """.ReplaceLineEndings("");
        // Comparing bytes instead of text also rules out a byte order mark at the head of the
        // file.
        Assert.Equal(Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(StateFile));
    });

    [Fact]
    public Task The_shipped_file_is_encrypted_private_and_read_back_at_the_next_start() => Isolated.Run(_ =>
    {
        TestGame.Install();
        var state = StartGameState();
        state.SetServerToken(Token);
        state.SetUserId(UserId);
        state.AcceptTermsAndPolicy();

        Assert.Contains(Token, new AESEncrypter(Core.Config.LocalSaveConfig.EncryptKey).Decrypt(File.ReadAllText(StateFile)));
        // Unix file modes do not exist on Windows, where reading them throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StateFile));
        Assert.True(StartGameState() is { ServerToken: Token, UserId: UserId, WasTermsAndPolicyAccepted: true });
    });

    [Fact]
    public Task A_reset_or_an_unchanged_token_writes_nothing_until_the_app_pauses() => Isolated.Run(_ =>
    {
        TestGame.Install();
        var state = StartGameState();
        state.SetServerToken(Token);
        var written = File.ReadAllText(StateFile);

        // Setting the same token again is no change, and the reset alters only the state in
        // memory. The file therefore keeps the old token until the pause writes the emptied state.
        state.SetServerToken(Token);
        state.ResetLocalState();
        Assert.Equal(written, File.ReadAllText(StateFile));

        App.Lifecycle.SetPaused(true);
        Assert.Equal("", StartGameState().ServerToken);
    });

    [Fact]
    public Task A_damaged_file_is_set_aside_before_a_new_one_is_written() => Isolated.Run(_ =>
    {
        TestGame.Install();
        // With encryption on, readable JSON counts as damaged: its token is not taken over, and
        // its text moves to the file with the added ending.
        File.WriteAllText(StateFile, """{"ServerToken":"written without encryption"}""");

        Assert.Equal("", StartGameState().ServerToken);
        Assert.Contains("written without encryption", File.ReadAllText(StateFile + ".damaged"));
        Assert.True(File.Exists(StateFile));
    });

    [Fact]
    public Task A_damaged_file_that_cannot_be_set_aside_is_not_overwritten() => Isolated.Run(_ =>
    {
        TestGame.Install();
        File.WriteAllText(StateFile, "damaged");
        // A directory that already bears the copy's name makes setting the file aside fail.
        var obstacle = Directory.CreateDirectory(StateFile + ".damaged");

        var state = StartGameState();
        state.SetServerToken(Token);
        Assert.Equal("damaged", File.ReadAllText(StateFile));

        // Once the way is free, the next save first moves the damaged file and then writes. The
        // token set in the meantime was kept in memory, so it reaches the new file too.
        obstacle.Delete();
        state.AcceptTermsAndPolicy();
        Assert.Equal(("damaged", Token), (File.ReadAllText(StateFile + ".damaged"), StartGameState().ServerToken));
    });

    // What another thread sees at some moment of a save is what a kill at that moment would leave.
    [Fact]
    public Task The_file_is_whole_at_every_moment_of_a_save() => Isolated.Run(async _ =>
    {
        TestGame.Install();
        var state = StartGameState();
        var (path, encrypter) = (StateFile, new AESEncrypter(Core.Config.LocalSaveConfig.EncryptKey));
        var reader = Task.Run(() =>
        {
            for (var i = 0; i < 2000; i++)
            {
                // FileShare.Delete lets the saving side replace the file while it is open here.
                // FileMode.Open throws if there is no file, so even a short gap between deleting
                // and renaming fails the test.
                using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Delete));
                Assert.EndsWith("}", encrypter.Decrypt(file.ReadToEnd()));
            }
        });

        // Saving goes on until the reader has finished its 2000 rounds; awaiting the reader then
        // passes on any failure from its thread.
        while (!reader.IsCompleted)
            state.AcceptTermsAndPolicy();
        await reader;
    });

    /// <summary>
    /// Each case starts with "city" stored. A key in the table replaces it, also behind an
    /// upper-case %3D, and an unknown or empty key clears it. A link in which ams= is not
    /// recognised, such as one with a lower-case %3d or an empty link, leaves "city".
    /// </summary>
    [Theory]
    [InlineData("pelva://open?ams=beach&x=1", "beach")]
    [InlineData("pelva://open?q=ams%3Dbeach", "beach")]
    [InlineData("pelva://open?ams=unknown", "")]
    [InlineData("pelva://open?ams=&x=1", "")]
    [InlineData("pelva://open?q=ams%3dbeach", "city")]
    [InlineData(null, "city")]
    public Task A_link_replaces_the_stored_media_key_while_the_table_knows_it(string? link, string key) => Isolated.Run(async _ =>
    {
        var path = Path.Combine(App.DataFolder, "remote.json");
        File.WriteAllText(path, """{"ProdMediaByDeepLink": {"beach": "b", "city": "c"}}""");
        TestGame.Install(services: all => all with { RemoteConfig = new RemoteConfigFile(path, new Uri(TestGame.NoServer)) });
        // The table has to be loaded before a link is opened, since a key is checked against it.
        await RemoteConfig.Init();
        App.Lifecycle.OpenLink("pelva://open?ams=city");
        StartGameState();

        App.Lifecycle.OpenLink(link ?? "");

        Assert.Equal(key, StartGameState().DeepLinkMediaSuffix);
    });
}
