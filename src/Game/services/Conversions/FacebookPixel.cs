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

    public static bool IsInitialized { get; private set; }

    public static bool IsReady => !string.IsNullOrEmpty(s_userData.fbcId);

    public static async Task Init(FacebookPixelData record)
    {
        Debug.Log("Init FacebookPixel");
        s_facebookPixelData = record;
        Debug.Log(record.alreadySetup ? "FacebookPixel is already setup." : "FacebookPixel is not already setup.");
        if (!record.alreadySetup)
            AwaitSetup().Forget();

        Restore("fbcId", FbcKey, ref record.fbcId, SetFbcId);
        Restore("fbpId", FbpKey, ref record.fbpId, SetFbpId);
        if (string.IsNullOrEmpty(record.fbcId))
        {
            Debug.Log("facebook data is empty.");
            if (!record.alreadySetup)
            {
                ListenForAttribution();
                await Wait.While(() => !IsReady && App.Time.Elapsed < LongestStartUpWait && !record.alreadySetup);
            }
        }
        IsInitialized = true;
    }

    public static void SetFbcId(string id)
    {
        Debug.Log("SetFbcId: " + id);
        SetOnce("fbcId", ref s_userData.fbcId, id);
    }

    public static void SetFbpId(string id)
    {
        Debug.Log("SetFbpId: " + id);
        SetOnce("fbpId", ref s_userData.fbpId, id);
    }

    private static void SetOnce(string name, ref string? identifier, string id)
    {
        var isEmpty = string.IsNullOrEmpty(identifier);
        Debug.Log(isEmpty ? $"{name} is empty yet." : $"{name} is not empty already.");
        if (isEmpty)
            identifier = id;
    }

    private static async Task AwaitSetup()
    {
        await Wait.While(() => !IsReady && App.Time.Elapsed < LongestSetupWait);
        Debug.Log($"Setup done. [IsReady={IsReady}]");
        if (!IsReady)
            s_facebookPixelData.alreadySetup = true;
    }

    /// <summary>Takes an identifier from the preferences, else from the record, and copies it to the one that lacks it.</summary>
    private static void Restore(string name, string key, ref string? recorded, Action<string> set)
    {
        if (PlayerPrefs.GetString(key) is { Length: > 0 } preferred)
        {
            Debug.Log($"{name} is saved in PlayerPrefs: [{name}={preferred}].");
            set(preferred);
            if (!string.IsNullOrEmpty(recorded))
                return;
            Debug.Log($"{name} is not saved in local memory => so save it.");
            recorded = preferred;
        }
        else if (!string.IsNullOrEmpty(recorded))
        {
            Debug.Log($"{name} is saved in local memory: [{name}={recorded}].");
            set(recorded);
            PlayerPrefs.SetString(key, recorded);
        }
    }

    private static void ListenForAttribution()
    {
        var loop = App.Loop;
        var isHandled = false;
        AdjustManager.AttributionChanged += OnAttributionChanged;

        // A second callback may be queued behind the first before the first has unsubscribed.
        void OnAttributionChanged(AttributionData? data) => loop.Post(() =>
        {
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
            var prefix = $"fb.1.{App.Time.Provider.GetUtcNow().ToUnixTimeSeconds()}.";
            var (fbc, fbp) = (prefix + data.Adgroup, prefix + data.Creative);
            SetFbcId(fbc);
            SetFbpId(fbp);
            PlayerPrefs.SetString(FbcKey, fbc);
            PlayerPrefs.SetString(FbpKey, fbp);
            (s_facebookPixelData.fbcId, s_facebookPixelData.fbpId) = (fbc, fbp);
        }
        s_facebookPixelData.alreadySetup = true;
    }
}
