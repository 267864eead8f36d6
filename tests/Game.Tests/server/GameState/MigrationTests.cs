/*
 * Checks the import of old binary saves into the present local and remote state. For the local
 * state a binary file is placed in the data folder before StartGameState; for the remote state
 * PlaceSaves copies the old files and Prepare hands a record to RemoteGameStateModel, which fills
 * it in place. The tests then compare the record's values and the files and preference keys that
 * remain.
 */
using Pelva;
using Vexa.Game.State.Model;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class MigrationTests
{
    private static readonly string OldSaves = Path.Combine(Repository.Root, "tests/Game.Tests/server/GameState/OldSaves");

    /// <summary>
    /// The folder is listed anew at each reading, so the result shows what is left at that moment.
    /// </summary>
    private static IEnumerable<string> FilesLeft =>
        new DirectoryInfo(SaveSystem.SaveBasePath).GetFiles().Select(file => file.Name);

    [Fact]
    public Task The_binary_state_file_gives_the_local_record_until_a_json_file_exists() => Isolated.Run(_ =>
    {
        TestGame.Install();
        var binary = Path.Combine(App.DataFolder, "LocalGameState.pelva");
        File.Copy(Path.Combine(OldSaves, "LocalGameState.pelva"), binary);

        var state = StartGameState();
        Assert.Equal(("old-token", "old-user", ""), (state.ServerToken, state.UserId, state.AppleUserIdKey));
        Assert.True(state is { WasTermsAndPolicyAccepted: true, DontAskForSignInOnNextStartup: true });
        // Loading from the binary file writes nothing. The first changed value creates the JSON
        // file, which wins at the next start although the binary file is still there.
        Assert.False(File.Exists(Path.ChangeExtension(binary, ".vexa")));

        state.SetServerToken("new-token");
        Assert.Equal("new-token", StartGameState().ServerToken);
        Assert.True(File.Exists(binary));

        // Deletion must cover both forms; a surviving binary file would be imported again at the
        // next start.
        LocalGameStateModel.DeleteLocalStateFile();
        Assert.Empty(Directory.GetFiles(App.DataFolder, "LocalGameState*"));
    });

    [Fact]
    public Task The_six_save_files_are_imported_and_deleted_with_the_old_keys() => Isolated.Run(_ =>
    {
        PlaceSaves();
        PlayerPrefs.SetString("zodiac", "leo");
        // The import clears old keys such as zodiac but must spare TOKEN.
        PlayerPrefs.SetString("TOKEN", "kept");

        var state = Prepare(new RemoteGameState());

        Assert.Equal((TimeSpan.FromMinutes(90), "fb.1.7"), (state.BannerState.remainingTime, state.FacebookPixelState.fbcId));
        Assert.Equal((2, 7.5), (state.PurchasesState.purchasesCount, state.PurchasesState.purchasesAmountMoney));
        Assert.True(state.FirstScopeEventsCheckerState.expired && state.TwentyMessagesCheckerState.achieved);
        Assert.True(state.FiftyMessagesCheckerState.firebaseSent && state.IsOldDatasMapped);
        Assert.Empty(FilesLeft);
        Assert.Equal((false, true), (PlayerPrefs.HasKey("zodiac"), PlayerPrefs.HasKey("TOKEN")));
    });

    [Fact]
    public Task Nothing_is_imported_twice_or_without_the_conversion_file() => Isolated.Run(_ =>
    {
        PlaceSaves();
        // A record already marked as mapped is left alone and the files stay, which is why the
        // second half can still use them.
        Assert.Equal(0, Prepare(new RemoteGameState { IsOldDatasMapped = true }).PurchasesState.purchasesCount);

        // Without this one file the other saves are ignored, yet the record is marked as mapped.
        // Six files less the deleted one leaves five.
        SaveSystem.DeleteFile("fbpixel.pelva");
        Assert.True(Prepare(new RemoteGameState()) is { IsOldDatasMapped: true, PurchasesState.purchasesCount: 0 });
        Assert.Equal(5, FilesLeft.Count());
    });

    [Fact]
    public Task A_file_of_another_class_stays_and_leaves_its_record_alone() => Isolated.Run(_ =>
    {
        PlaceSaves();
        // The file now has the expected name but holds purchase data. It must be skipped and kept,
        // while the other five are still imported and deleted.
        File.Copy(Path.Combine(OldSaves, "purchdat.pelva"), Path.Combine(SaveSystem.SaveBasePath, "fbpixel.pelva"), true);

        var state = Prepare(new RemoteGameState { FacebookPixelState = new() { fbcId = "from the server" } });

        Assert.Equal(("from the server", 2), (state.FacebookPixelState.fbcId, state.PurchasesState.purchasesCount));
        Assert.Equal(["fbpixel.pelva"], FilesLeft);
    });

    private static void PlaceSaves()
    {
        // The local state file is left out because it belongs to the other import. CopyTo throws
        // if a file of that name is already there.
        foreach (var file in new DirectoryInfo(OldSaves).GetFiles("*.pelva").Where(file => file.Name != "LocalGameState.pelva"))
            file.CopyTo(Path.Combine(SaveSystem.SaveBasePath, file.Name));
    }

    /// <summary>
    /// Returns the same object it was given, after SetState has run the import on it.
    /// </summary>
    private static RemoteGameState Prepare(RemoteGameState state)
    {
        new RemoteGameStateModel().SetState(state);
        return state;
    }
}
