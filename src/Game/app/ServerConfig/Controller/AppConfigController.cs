/*
 * Turns the configuration text of the player record into an object when Preload runs. Preload
 * reads the record once, so the record must have arrived by then, and a later change to it shows
 * only after another Preload.
 */
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Vexa.Game.Controller;
using Vexa.VexaAppConfig.Model;

namespace Vexa.VexaAppConfig.Controller;

/// <summary>Reads the configuration out of the player record at every start of the main scene.</summary>
public sealed class AppConfigController : IAppConfigController, IAbstractController
{
    private Config? _config, _defaultConfig;

    public Config? Config => _config ?? _defaultConfig;
    public Config? DefaultConfig => _defaultConfig;

    public void Initialize(IGameController gameController) { }

    public void Preload()
    {
        _defaultConfig = new Config();
        _config = Parse(Server.UserServerInfo?.config);
    }

    /// <summary>
    /// Missing, empty or malformed text gives null, which makes Config fall back to the default.
    /// Exceptions other than JsonException reach the caller.
    /// </summary>
    private static Config? Parse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : SimpleJson.Read<Config>(text);
        }
        catch (JsonException exception)
        {
            Debug.LogError("Can't deserialize data " + exception.Message);
            return null;
        }
    }
}
