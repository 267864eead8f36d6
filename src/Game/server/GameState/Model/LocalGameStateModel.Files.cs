/*
 * Reads and writes the local state file, as JSON that is encrypted if the configuration says so.
 * Loading gives null on any failure, so that LoadState can try the next source, and a present but
 * unreadable file is marked as damaged. The next save moves such a file aside before it writes the
 * new one.
 */
using Kelvor;
using Newtonsoft.Json;
using Pelva;
using Vexa.Core.Utils;

namespace Vexa.Game.State.Model;

using Core = Vexa.Core.Core;

public sealed partial class LocalGameStateModel
{
    /// <summary>
    /// Built together with the model, so the configuration must be available before a model is
    /// created.
    /// </summary>
    private readonly AESEncrypter _encrypter = new(Core.Config.LocalSaveConfig.EncryptKey);
    /// <summary>
    /// Set when a load finds a file it cannot use, and read by the next save.
    /// </summary>
    private bool _isFileDamaged;

    private static string JsonPath => PathOf(".vexa");
    private static string BinaryPath => PathOf(".pelva");
    private static bool NeedEncrypt => Core.Config.LocalSaveConfig.NeedEncrypt;

    /// <summary>Deletes the state file and its binary forerunner.</summary>
    public static void DeleteLocalStateFile()
    {
        foreach (var path in new[] { BinaryPath, JsonPath }.Where(File.Exists))
            File.Delete(path);
    }

    /// <summary>The record that the binary state file of earlier versions gives, if there is one. The file stays.</summary>
    public static LocalGameState? LoadLocalStateBinary()
    {
        Log.Info("LoadFromLocalBinaryFile by path: " + BinaryPath);
        try
        {
            // A failure to read the file, including its absence, ends in the catch below and gives
            // null.
            var old = BinaryRecordReader.Read<Pelva.GameState.GameState>(BinaryPath);
            Log.Info("LocalState is deserialized");

            // Starts from a fresh record so that members the old file lacks, such as the deep-link
            // suffix, keep their defaults.
            var state = CreateState();
            state.ServerToken = old.ServerToken;
            state.UserServerId = old.UserServerId;
            state.AppleUserIdKey = old.AppleUserIdKey;
            state.IsAppFirstStart = old.IsAppFirstStart;
            state.IsOldDataMapped = old.IsOldDatasMapped;
            state.WasTermsAndPolicyAccepted = old.WasTermsAndPolicyAccepted;
            state.DontAskForSignInOnNextStartup = old.DontAskForSignInOnNextStartup;
            return state;
        }
        catch (Exception exception)
        {
            LogFailure("Load", exception);
            return null;
        }
    }

    public void SaveState()
    {
        Log.Info("SaveInLocalJsonFile by path: " + JsonPath);
        // A pause or quit before loading has nothing to write, and must not replace the file with
        // an empty record.
        if (_state is null)
            return;
        try
        {
            // Must precede the write, which would otherwise replace the damaged file. If it
            // throws, the write is skipped.
            SetDamagedFileAside();
            var json = JsonConvert.SerializeObject(_state);
            AtomicFile.WriteAllText(JsonPath, NeedEncrypt ? _encrypter.Encrypt(json) : json);
        }
        catch (Exception exception)
        {
            // The failure is only logged. The state in memory keeps the change, and the next save
            // tries again.
            LogFailure("Save", exception);
        }
    }

    private LocalGameState? LoadLocalStateJson()
    {
        Log.Info("LoadFromLocalJsonFile by path: " + JsonPath);
        if (!File.Exists(JsonPath))
        {
            // A missing file is not damage: the flag stays false and nothing needs to be set
            // aside.
            Log.Warning("JSON state file isn't exist");
            return null;
        }

        try
        {
            var text = File.ReadAllText(JsonPath);
            // The text "null" parses without an exception but gives no record, so it falls through
            // and counts as damaged too.
            if (JsonConvert.DeserializeObject<LocalGameState>(NeedEncrypt ? _encrypter.Decrypt(text) : text) is { } state)
                return state;
        }
        catch (Exception exception)
        {
            LogFailure("Load", exception);
        }
        _isFileDamaged = true;
        return null;
    }

    // The file may hold the only copy of the token, so a save that cannot move it away fails rather than overwrite it.
    private void SetDamagedFileAside()
    {
        if (_isFileDamaged && File.Exists(JsonPath))
            Log.Warning("The unreadable state file is kept as " + AtomicFile.SetAside(JsonPath));
        // Reached only if the move did not throw, so after a failed move the next save tries it
        // again.
        _isFileDamaged = false;
    }

    /// <summary>
    /// Development builds use their own files: "LocalGameStateDev.vexa" instead of
    /// "LocalGameState.vexa".
    /// </summary>
    private static string PathOf(string extension) =>
        Path.Combine(App.DataFolder, (Core.Config.IsDevBuild ? "LocalGameStateDev" : "LocalGameState") + extension);

    /// <summary>
    /// Message and stack trace pass through the redactor before they reach the log.
    /// </summary>
    private static void LogFailure(string action, Exception exception) =>
        Log.Info(Redactor.Clean($"{action} is failed: {exception.Message}{exception.StackTrace}"));
}
