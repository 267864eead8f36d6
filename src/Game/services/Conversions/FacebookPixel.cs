/*
 * Init restores both identifiers from the preferences or the record, and if no click identifier is
 * found and setup is still open, it listens for the client's attribution and waits a limited time.
 * TakeAttribution builds the identifiers from that attribution and stores them in memory,
 * preferences and record. Meanwhile AwaitSetup closes the setup if nothing has turned up by its
 * own, later limit. They share s_userData, which is what gets sent, and s_facebookPixelData, which
 * is the very record the caller passed in.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>
/// Derives a click identifier (fbc) and a browser identifier (fbp) from the install's attribution, keeps them in the
/// preferences and in the game state, and sends conversion events with them.
/// </summary>
public static partial class FacebookPixel
{
    private const string FbcKey = "FbcId", FbpKey = "FbpId";

    // In seconds of game time since the app started.
    private const double LongestStartUpWait = 20, LongestSetupWait = 60;

    private static readonly FacebookConversionUserData s_userData = new();
    private static FacebookPixelData s_facebookPixelData = new();

    private static readonly IdentifierLines FbcLines = new(
        "fbcId is saved in PlayerPrefs: [fbcId=", "fbcId is not saved in local memory => so save it.",
        "fbcId is saved in local memory: [fbcId=", "fbcId is empty yet.", "fbcId is not empty already.");
    private static readonly IdentifierLines FbpLines = new(
        "fbpId is saved in PlayerPrefs: [fbpId=", "fbpId is not saved in local memory => so save it.",
        "fbpId is saved in local memory: [fbpId=", "fbpId is empty yet.", "fbpId is not empty already.");

    /// <summary>
    /// Says only that Init has finished, with or without an identifier. IsReady tells whether there
    /// is one.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    public static bool IsReady => !string.IsNullOrEmpty(s_userData.fbcId);

    public static async Task Init(FacebookPixelData record)
    {
        Debug.Log("Init FacebookPixel");
        // Kept as the same object, not a copy: when TakeAttribution or AwaitSetup sets
        // alreadySetup on it, the wait below sees the change through record.
        s_facebookPixelData = record;
        Debug.Log(record.alreadySetup ? "FacebookPixel is already setup." : "FacebookPixel is not already setup.");
        if (!record.alreadySetup)
            AwaitSetup().Forget();

        // Must come before the check of record.fbcId, since Restore also fills the record from the
        // preferences. After it, the record's identifier is empty only if both places lacked one.
        Restore(FbcLines, FbcKey, ref record.fbcId, SetFbcId);
        Restore(FbpLines, FbpKey, ref record.fbpId, SetFbpId);
        if (string.IsNullOrEmpty(record.fbcId))
        {
            Debug.Log("facebook data is empty.");
            if (!record.alreadySetup)
            {
                ListenForAttribution();
                // The limit counts from the app's start, not from this call: an Init at 15 seconds
                // waits at most about 5 more, and one at 25 does not wait.
                await Wait.While(() => !IsReady && App.Time.Elapsed < LongestStartUpWait && !record.alreadySetup);
            }
        }
        IsInitialized = true;
    }

    public static void SetFbcId(string id)
    {
        Debug.Log("SetFbcId: " + id);
        SetOnce(FbcLines, ref s_userData.fbcId, id);
    }

    public static void SetFbpId(string id)
    {
        Debug.Log("SetFbpId: " + id);
        SetOnce(FbpLines, ref s_userData.fbpId, id);
    }

    /// <summary>
    /// The first value wins: once an identifier is set, later ones are logged and dropped until the
    /// app restarts. The ref lets both identifiers share this rule.
    /// </summary>
    private static void SetOnce(IdentifierLines lines, ref string? identifier, string id)
    {
        var isEmpty = string.IsNullOrEmpty(identifier);
        Debug.Log(isEmpty ? lines.Empty : lines.NotEmpty);
        if (isEmpty)
            identifier = id;
    }

    /// <summary>
    /// Runs beside Init and outlasts its wait. With alreadySetup set, later starts given this
    /// record neither listen nor wait for attribution; if an identifier was found, the flag is left
    /// as it is.
    /// </summary>
    private static async Task AwaitSetup()
    {
        await Wait.While(() => !IsReady && App.Time.Elapsed < LongestSetupWait);
        Debug.Log($"Setup done. [IsReady={IsReady}]");
        if (!IsReady)
            s_facebookPixelData.alreadySetup = true;
    }

    /// <summary>Takes an identifier from the preferences, else from the record, and copies it to the one that lacks it.</summary>
    private static void Restore(IdentifierLines lines, string key, ref string? recorded, Action<string> set)
    {
        // The preferences win when both places hold a value, and the record is then left unchanged
        // even if it differs.
        if (PlayerPrefs.GetString(key) is { Length: > 0 } preferred)
        {
            Debug.Log($"{lines.InPreferences}{preferred}].");
            set(preferred);
            if (!string.IsNullOrEmpty(recorded))
                return;
            Debug.Log(lines.NotInRecord);
            recorded = preferred;
        }
        else if (!string.IsNullOrEmpty(recorded))
        {
            Debug.Log($"{lines.InRecord}{recorded}].");
            set(recorded);
            PlayerPrefs.SetString(key, recorded);
        }
    }

    private static void ListenForAttribution()
    {
        // Taken here, on the caller's side, because the event may be raised on a thread of the
        // client. Posting to this loop keeps isHandled and the identifiers off that thread.
        var loop = App.Loop;
        var isHandled = false;
        AdjustManager.AttributionChanged += OnAttributionChanged;

        // A second callback may be queued behind the first before the first has unsubscribed.
        void OnAttributionChanged(AttributionData? data) => loop.Post(() =>
        {
            // Null data does not use up the subscription, so a later callback can still deliver.
            // The subscription also outlives the wait in Init, so late attribution is still taken.
            if (data is null || isHandled)
                return;
            isHandled = true;
            AdjustManager.AttributionChanged -= OnAttributionChanged;
            TakeAttribution(data);
        });
    }

    private static void TakeAttribution(AttributionData data)
    {
        Debug.Log($"AdjustManager_AttributionChanged: [adgroup={data.Adgroup}]");
        if (data.Adgroup is null)
        {
            Debug.Log("adgroup is empty.");
        }
        else
        {
            // At Unix time 1700000000 an adgroup "abc" and a creative "xyz" give
            // "fb.1.1700000000.abc" and "fb.1.1700000000.xyz".
            var prefix = $"fb.1.{App.Time.Provider.GetUtcNow().ToUnixTimeSeconds()}.";
            var (fbc, fbp) = (prefix + data.Adgroup, prefix + data.Creative);
            SetFbcId(fbc);
            SetFbpId(fbp);
            PlayerPrefs.SetString(FbcKey, fbc);
            PlayerPrefs.SetString(FbpKey, fbp);
            (s_facebookPixelData.fbcId, s_facebookPixelData.fbpId) = (fbc, fbp);
        }
        // Set without an adgroup too: the attribution has been answered, so Init stops waiting and
        // a later start does not ask again.
        s_facebookPixelData.alreadySetup = true;
    }

    /// <summary>What is logged of one identifier as it is restored and set.</summary>
    private sealed record IdentifierLines(
        string InPreferences, string NotInRecord, string InRecord, string Empty, string NotEmpty);
}
