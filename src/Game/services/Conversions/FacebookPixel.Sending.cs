/*
 * Sends a conversion event together with the identifiers in s_userData, which Init fills. LogEvent
 * first waits for Init to finish, because only then is it settled whether a click identifier was
 * found, and gives up without one. It then repeats TryPost until a post succeeds or the attempts
 * run out.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.AnalyticsSpace;

public static partial class FacebookPixel
{
    private const int MostAttempts = 30;
    private const double SecondsBetweenAttempts = 2;

    /// <summary>Posts a conversion through the game server, if a click identifier is known. Nothing calls this.</summary>
    public static async Task LogEvent(FacebookConversionEventData serverEvent)
    {
        Debug.Log($"LogEvent [IsInitialized={IsInitialized}][IsReady={IsReady}]:\n{serverEvent}");
        if (!IsInitialized)
        {
            Debug.Log("FacebookPixel is not already Initialized. Wait for initialization finished..");
            await Wait.Until(() => IsInitialized);
        }
        if (!IsReady)
        {
            Debug.Log(
                $"FacebookPixel isn't ready! [fbcId={s_userData.fbcId}][fbpId={s_userData.fbpId}][time={App.Time.Elapsed}]");
            return;
        }

        // Attempts count from 1 and the limit is checked before the pause, so 30 failures mean 29
        // pauses, 58 seconds besides the posts themselves.
        for (var attempt = 1; !await TryPost(serverEvent); attempt++)
        {
            Debug.Log("Log event error.");
            if (attempt == MostAttempts)
            {
                Debug.Log("LogEvent failed.");
                return;
            }
            Debug.Log("Resending..");
            await Wait.Seconds(SecondsBetweenAttempts);
        }
        Debug.Log("LogEvent succeed.");
    }

    /// <summary>
    /// Success needs a reply with data and no error name in it; a null reply or one without data
    /// counts as failed.
    /// </summary>
    private static async Task<bool> TryPost(FacebookConversionEventData serverEvent) =>
        await Server.PostFacebookConversion(s_userData, serverEvent) is { data: { } data }
        && string.IsNullOrEmpty(data.error?.name);
}
