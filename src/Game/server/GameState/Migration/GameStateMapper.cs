/*
 * Copies old save files into the matching records of a document and remembers which ones it took.
 * Map must run first, because ClearMappedSaves works from the key and file lists that Map fills on
 * the same instance. The caller marks the document as imported, which makes Map decline it from
 * then on.
 */
using Pelva;
using Pelva.AnalyticsSpace;
using Pelva.Extensions;

namespace Vexa.Game.State.Model;

/// <summary>Moves the per-object save files of earlier versions into a remote document, and clears up after them.</summary>
public sealed class GameStateMapper
{
    // Without this file the folder is not taken for a complete set of old saves.
    private const string PixelFile = FacebookPixel.FacebookPixelData.SaveFileName;

    /// <summary>
    /// Holds only files whose record was loaded, so a file that gave nothing is not deleted.
    /// </summary>
    private readonly List<string> _mappedFiles = [];
    private List<string> _oldKeys = [];

    /// <summary>True when the import ran, whatever it found.</summary>
    public bool Map(RemoteGameState? state)
    {
        if (state is null)
            return false;
        Log.Info($"Map: [isOldFilesMaped={state.IsOldDatasMapped}]");
        if (state.IsOldDatasMapped)
            return false;

        // Collected by reflection before the folder is examined, so the old keys are cleared even
        // if no save file is found.
        _oldKeys = typeof(PlayerPrefsKeys.UnusedPlayerPrefsKeys).GetAllPublicConstantValues<string>();
        _mappedFiles.Clear();
        if (HasOldSaves())
        {
            // Passed by ref so that MapFile can replace the document's field, and can leave it
            // alone when the file gives no record.
            MapFile("pomvesta.pelva", ref state.BannerState);
            MapFile(FirstScopeEventsChecker.FirstScopeEventsCheckerData.SaveFileName, ref state.FirstScopeEventsCheckerState);
            MapFile(TwentyMessagesChecker.TwentyMessagesCheckerData.SaveFileName, ref state.TwentyMessagesCheckerState);
            MapFile(FiftyMessagesChecker.FiftyMessagesCheckerData.SaveFileName, ref state.FiftyMessagesCheckerState);
            MapFile(PixelFile, ref state.FacebookPixelState);
            MapFile("purchdat.pelva", ref state.PurchasesState);
        }
        // Also true when no files were found: the caller then sets the imported flag and the
        // search is not repeated for this document.
        return true;
    }

    /// <summary>Deletes the old preference keys, and those files that were imported.</summary>
    public void ClearMappedSaves()
    {
        Log.Info("ClearLocalSaves");
        Log.Info($"DeletePlayerPrefs: [count={_oldKeys.Count}]");
        // Empty unless Map got past its two early returns, so calling this without an import
        // deletes nothing.
        foreach (var key in _oldKeys)
        {
            Log.Info("Removing player pref key: " + key);
            Log.Info("Player pref exists? " + PlayerPrefs.HasKey(key));
            PlayerPrefs.DeleteKey(key);
        }

        Log.Info($"DeleteFiles: [count={_mappedFiles.Count}]");
        foreach (var file in _mappedFiles)
        {
            Log.Info("Removing file: " + file);
            SaveSystem.DeleteFile(file);
        }
    }

    private static bool HasOldSaves()
    {
        var files = ListFiles();
        if (files.Length == 0)
        {
            Log.Info("files not found");
            return false;
        }

        Log.Info("found files: " + string.Join(", ", files));
        var hasPixelFile = files.Contains(PixelFile);
        Log.Info(hasPixelFile ? $"file by path {PixelFile} is found" : $"file by path {PixelFile} isn't found");
        return hasPixelFile;
    }

    private static string[] ListFiles()
    {
        try
        {
            // Lists bare names, as PixelFile is one, and does not enter subfolders. The spread
            // enumerates at once, so errors while listing are caught below.
            return [.. new DirectoryInfo(SaveSystem.SaveBasePath).EnumerateFiles().Select(file => file.Name)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that does not exist ends here too, since DirectoryNotFoundException is an
            // IOException; it then counts as having no old saves.
            Log.Error("Map GetFiles error: " + exception.Message);
            return [];
        }
    }

    private void MapFile<T>(string fileName, ref T member) where T : class, new()
    {
        Log.Info($"Map {typeof(T).Name} from file: {fileName}");
        // Without a record the document keeps what it had, and the file is not noted for deletion.
        if (SaveSystem.Load<T>(fileName) is not { } record)
            return;
        Log.Info("mappingObject != null");
        member = record;
        _mappedFiles.Add(fileName);
    }
}
