/*
 * Requests the compensation once through Core.Net and keeps the parsed answer for
 * GetCompensations, which turns to Server until that answer has arrived. PrepareHeaders also
 * serves SetupHeaderDecorator and ServerCall, so a change to it reaches both ways of calling the
 * server. Reset swaps the shared instance for an empty one.
 */
using System.Net;
using Pelva.Experimental.Networking.Entities;
using Vexa.Core;
using static Pelva.Experimental.Networking.Server;

namespace Pelva.Experimental.Networking;

/// <summary>Fetches the pending compensation while the main scene starts, and builds the headers of every request.</summary>
public sealed class ServerPreLoader
{
    private CompensationsInfo? _compensationsInfo;
    private bool _isCompensationsLoaded;

    public static ServerPreLoader Instance { get; private set; } = new();

    /// <summary>Drops what was preloaded, so that later reads go to the server.</summary>
    public static ServerPreLoader Reset() => Instance = new ServerPreLoader();

    /// <summary>
    /// Built anew on each call to pick up the current token. A client version 3.7.2 is sent as
    /// "3.7".
    /// </summary>
    public static Dictionary<string, string> PrepareHeaders() => new()
    {
        ["Content-Type"] = ServerSettings.ContentType,
        ["app-v"] = $"{Core.Config.ClientVersion.Major}.{Core.Config.ClientVersion.Minor}",
        ["app-type"] = ServerSettings.AppType,
        ["Authorization"] = "Bearer " + ServerSettings.Token,
        ["platform"] = ServerSettings.Platform,
        ["package-name"] = ServerSettings.AppPackageName,
    };

    public async Task Start(string serverUrl)
    {
        Core.Net.MakeJsonGetRequest(serverUrl + ServerSettings.CompensationsGetPath, OnCompensations, PrepareHeaders());
        await Wait.Until(() => _isCompensationsLoaded);
    }

    /// <summary>
    /// After a failed or unreadable preload this gives null without asking again, until Reset.
    /// </summary>
    public Task<CompensationsInfo?> GetCompensations() =>
        _isCompensationsLoaded ? Task.FromResult(_compensationsInfo) : Server.GetCompensations();

    private void OnCompensations(HttpStatusCode status, string? text)
    {
        // Set for failures too, because Start waits on this flag and would otherwise never finish.
        _isCompensationsLoaded = true;
        if (status == HttpStatusCode.OK)
            _compensationsInfo = ServerCall.Parse<CompensationsInfo>(text);
    }
}
