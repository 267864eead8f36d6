/*
 * Gives each pair of provider and account name a lasting random id, and keeps the ids with the
 * current user in one encrypted JSON file. The first use of Known reads that file, and later uses
 * work on the copy in memory. Signing in and out both end in Keep, which writes the file before it
 * replaces the copy.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Pelva.Outside;
using Vexa.Core;
using Vexa.Core.Utils;

namespace Desktop.StandIns;

/// <summary>
/// Stands in for the authentication service: each provider and account name gets a random id, which is kept. The ids are
/// server tokens, so their file is protected like the game's own state file.
/// </summary>
public sealed class AuthServiceStandIn : IAuthService
{
    public AuthUser? CurrentUser => Known.Current;

    private static string FilePath => Path.Combine(App.DataFolder, "StandIns", "sign-in");
    private static AESEncrypter Encrypter => new(Core.Config.LocalSaveConfig.EncryptKey);

    /// <summary>
    /// Stays unset when Read throws, so the next use tries the file again.
    /// </summary>
    private Accounts Known { get => field ??= Read(); set; }

    public Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential)
    {
        var account = $"{credential.ProviderId}/{credential.Token.ToLowerInvariant()}";
        // Adds an id of 32 hex digits only for a new account. Names differing only in case share
        // one, as "Ana" and "ana" both end in "/ana".
        Known.Ids.TryAdd(account, RandomNumberGenerator.GetHexString(32, lowercase: true));
        var user = new AuthUser(Known.Ids[account], credential.ProviderId);
        Keep(user);
        return Task.FromResult(user);
    }

    public void SignOut()
    {
        if (CurrentUser is not null)
            Keep(null);
    }

    private static Accounts Read()
    {
        try
        {
            if (File.Exists(FilePath)
                && JsonSerializer.Deserialize<Accounts>(Encrypter.Decrypt(File.ReadAllText(FilePath))) is { } kept)
                return kept;
        }
        catch (Exception exception) when (exception is not (IOException or UnauthorizedAccessException))
        {
            // Reached when decrypting or parsing fails. Failures to reach the file pass to the
            // caller instead, as its contents may be intact.
            Log.Warning("The unreadable sign-in accounts are kept as " + AtomicFile.SetAside(FilePath));
        }
        return new Accounts([], null);
    }

    private void Keep(AuthUser? current)
    {
        var changed = Known with { Current = current };
        AtomicFile.WriteAllText(FilePath, Encrypter.Encrypt(JsonSerializer.Serialize(changed)));
        Known = changed;
    }

    private sealed record Accounts(Dictionary<string, string> Ids, AuthUser? Current);
}
