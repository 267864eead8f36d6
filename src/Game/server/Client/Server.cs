using System.Net;
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using Vexa.Core;

namespace Pelva.Experimental.Networking;

/// <summary>
/// The game-server client. A call reports a failed request by its result and through the events; only an answer that cannot
/// be read fails its task. No endpoint may be called before <see cref="InitAsync"/>.
/// </summary>
public static partial class Server
{
    private static NetworkClient postClient = null!, putClient = null!, getClient = null!, emptyBasePathGetClient = null!;

    public static event Action<SettingsInfo>? SettingsUpdated;
    public static event Action<DateTime>? SecondTicked;
    public static event Action<UserServerInfo>? AuthCompleted;
    public static event Action? AuthForbidden;
    public static event Action? AuthFailed;
    public static event Action<UserServerInfo>? RegistrationCompleted;
    public static event Action? RegistrationFaulted;

    /// <summary>With the body and the status of the answer.</summary>
    public static event Action<RequestContext, byte[], long>? RequestSucceeded;

    public static event Action? RequestForbidden;

    /// <summary>With the failure, its status code and the answer's body, if there was one.</summary>
    public static event Action<RequestContext, Exception, long, string?>? RequestError;

    public static event Action? RequestTimeout;
    public static event Action? RequestCanceled;
    public static event Action? AppUpdateRequired;

    /// <summary>With the message to show to the player.</summary>
    public static event Action<string>? MaintenanceModeEnabled;

    public static event Action? CharactersUpdating;
    public static event Action<bool>? CharactersUpdated;

    public static UserServerInfo? UserServerInfo { get; set; }
    public static SettingsInfo? LastSettingsInfo { get; private set; }
    public static bool IsAuthorized { get; private set; }
    public static bool IsRegistered { get; private set; }

    /// <summary>No endpoint of this client deletes anything yet.</summary>
    internal static NetworkClient deleteClient { get; private set; } = null!;

    /// <summary>Starts the client, or points it at another token and server, and fetches the settings.</summary>
    public static Task InitAsync(string token, string serverUrl)
    {
        ServerSettings.Token = token;
        HttpClient.DefaultProxy = new WebProxy();

        IAsyncDecorator[] steps = [new QueueRequestDecorator(), new ExceptionCatcherDecorator(), new SetupHeaderDecorator()];
        var timeout = TimeSpan.FromSeconds(ServerSettings.TimeoutTime);
        postClient = new NetworkClient(serverUrl, HttpMethod.Post, timeout, steps);
        putClient = new NetworkClient(serverUrl, HttpMethod.Put, timeout, steps);
        getClient = new NetworkClient(serverUrl, HttpMethod.Get, timeout, steps);
        deleteClient = new NetworkClient(serverUrl, HttpMethod.Delete, timeout, steps);
        emptyBasePathGetClient = new NetworkClient("", HttpMethod.Get, timeout, steps);

        if (timer is null)
        {
            Core.AddGainFocusListener(OnGainFocus);
            Core.AddBeforeQuitListener(OnQuit);
            StartClock();
        }
        return GetSettings();
    }

    public static async Task<SettingsInfo?> GetSettings()
    {
        var response = await getClient.SendAsync(ServerSettings.GetSettingsPath);
        if (response.IsError)
            return null;

        var settings = response.GetResponseAs<SettingsInfo>();
        Debug.Log(response.Text);
        if (settings.IsError)
            return null;

        LastSettingsInfo = settings;
        SettingsUpdated?.Invoke(settings);
        return settings;
    }

    /// <summary>Nothing calls it.</summary>
    public static void SwitchApi(ApiLevel apiLevel) => App.Preferences.SetInt("ServerApi", (int)apiLevel);

    private static void OnGainFocus()
    {
        Debug.Log("Gained focus. Updating server settings.");
        GetSettings().Forget();
    }

    private static void OnQuit()
    {
        Core.RemoveGainFocusListener(OnGainFocus);
        Core.RemoveBeforeQuitListener(OnQuit);
    }
}
