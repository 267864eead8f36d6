/*
 * Keeps a running copy of the server's time. Each settings answer sets Now through
 * CorrectServerTime, and a one-second timer moves it on through TickTime in between. StartClock
 * has to subscribe before the first settings request, as InitAsync arranges, or that answer would
 * leave Now unset.
 */
using System.Globalization;
using Kelvor;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Experimental.Networking;

public static partial class Server
{
    private static ITimer? timer;

    /// <summary>The server's time in the device's zone: set by every settings answer, then moved in whole seconds.</summary>
    public static DateTime Now { get; private set; }

    public static void CorrectServerTime(SettingsInfo info)
    {
        // Text ending in "Z" is converted to local time: 12:00:00Z becomes 14:00 on a UTC+2
        // device. Unreadable text leaves Now as it was, still ticking.
        if (!DateTime.TryParse(info.timeNowUTC, CultureInfo.InvariantCulture, out var now))
        {
            Debug.LogWarning("The server's time is unreadable: " + info.timeNowUTC);
            return;
        }
        Now = now;
        Debug.Log("Correcting server time to: " + Now);
    }

    public static void TickTime()
    {
        Now = Now.AddSeconds(1);
        SecondTicked?.Invoke(Now);
    }

    /// <summary>Asks the public time service, when one is configured. Nothing calls it.</summary>
    public static async Task<ServerTimeInfo?> GetCurrentUtcTime()
    {
        if (ServerSettings.TimeServiceUrl.Length == 0)
            return null;
        var response = await emptyBasePathGetClient.SendAsync(ServerSettings.GetCurrentUtcTimePath);
        return response.IsError ? null : response.GetResponseAs<ServerTimeInfo>();
    }

    private static void StartClock()
    {
        SettingsUpdated += CorrectServerTime;

        var loop = App.Loop;
        var second = TimeSpan.FromSeconds(1);
        // The callback just posts to the loop, so Now changes and SecondTicked handlers run there,
        // not inside the timer's callback.
        timer = App.Time.Provider.CreateTimer(_ => loop.PostAtEndOfFrame(TickTime), null, second, second);
        App.Lifecycle.Stopped.Register(timer.Dispose);
        App.Lifecycle.WantsToQuit += () =>
        {
            timer.Dispose();
            return true;
        };
    }
}
