/*
 * Keeps one record in memory, which LoadState takes from the JSON file, the older binary file or
 * the preference store, in that order. The property setters pass the record's field by ref to a
 * store method, which assigns it and saves the whole record. LoadState must run before any
 * property is used.
 */
namespace Vexa.Game.State.Model;

/// <summary>Holds the local state and writes its file on every change.</summary>
public sealed partial class LocalGameStateModel
{
    public const string MigrateServerToken = "TOKEN";
    public const string MigrateAppFirstStart = "APP_FIRST_START";

    private LocalGameState? _state;

    public string ServerToken
    {
        get => State.ServerToken ?? "";
        // An equal value causes no file write. The bool properties and the deep-link suffix go
        // straight to Store and write each time.
        set => StoreIfChanged(ref State.ServerToken, value);
    }

    public string UserServerId
    {
        get => State.UserServerId ?? "";
        set => StoreIfChanged(ref State.UserServerId, value);
    }

    public string AppleUserIdKey
    {
        get => State.AppleUserIdKey ?? "";
        set => StoreIfChanged(ref State.AppleUserIdKey, value);
    }

    public string DeepLinkMediaSuffix
    {
        get => State.DeepLinkMediaSuffix ?? "";
        set => Store(ref State.DeepLinkMediaSuffix, value);
    }

    public bool IsAppFirstStart
    {
        get => State.IsAppFirstStart;
        set => Store(ref State.IsAppFirstStart, value);
    }

    public bool WasTermsAndPolicyAccepted
    {
        get => State.WasTermsAndPolicyAccepted;
        set => Store(ref State.WasTermsAndPolicyAccepted, value);
    }

    public bool DontAskForSignInOnNextStartup
    {
        get => State.DontAskForSignInOnNextStartup;
        set => Store(ref State.DontAskForSignInOnNextStartup, value);
    }

    /// <summary>
    /// Throws rather than creating a record, so that a use before loading cannot later overwrite
    /// the player's file with defaults.
    /// </summary>
    private LocalGameState State => _state ?? throw new InvalidOperationException("The local state has not been loaded.");

    public void LoadState()
    {
        // The binary file is read only when the JSON gives nothing. A record from it is not
        // written here; it reaches the JSON file with the next save.
        _state = LoadLocalStateJson() ?? LoadLocalStateBinary();
        if (_state is not null)
            return;
        _state = CreateState();
        // Saved at once, so the next start finds a file and need not consult the preference store.
        SaveState();
    }

    /// <summary>The new record reaches the file with the next save.</summary>
    public void ResetState() => _state = CreateState();

    private static LocalGameState CreateState()
    {
        Log.Info("Create new Local State");
        return new LocalGameState
        {
            ServerToken = PlayerPrefs.GetString(MigrateServerToken),
            IsAppFirstStart = !PlayerPrefs.HasKey(MigrateAppFirstStart),
            IsOldDataMapped = true,
        };
    }

    private void StoreIfChanged(ref string? stored, string value)
    {
        // Compares the raw field, not what the getter returns: a stored null differs from "", so
        // assigning "" then still saves.
        if (stored != value)
            Store(ref stored, value);
    }

    private void Store<T>(ref T stored, T value)
    {
        // Assigned before saving, because SaveState serializes the whole record.
        stored = value;
        SaveState();
    }
}
