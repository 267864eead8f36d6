using Vexa.Game.Controller;

namespace Vexa;

/// <summary>What the registry asks of every feature controller.</summary>
public interface IAbstractController
{
    /// <summary>Looks up the peers. All are registered by now, but they may not have been initialised yet.</summary>
    void Initialize(IGameController gameController);

    /// <summary>Loads data once the main scene opens.</summary>
    void Preload();
}
