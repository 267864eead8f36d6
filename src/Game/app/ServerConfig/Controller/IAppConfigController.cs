using Vexa.VexaAppConfig.Model;

namespace Vexa.VexaAppConfig.Controller;

/// <summary>The tuning that the game server sends inside the player record.</summary>
public interface IAppConfigController
{
    /// <summary>The server's configuration, else the default one. Null until the main scene has started.</summary>
    Config? Config { get; }

    Config? DefaultConfig { get; }
}
