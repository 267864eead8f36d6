using Vexa.Game.Controller;

namespace Vexa;

/// <summary>A controller base whose operations fail until they are overridden. No controller derives from it.</summary>
public abstract class AbstractController : IAbstractController
{
    public virtual void Initialize(IGameController gameController) => throw new NotImplementedException();

    public virtual void Preload() => throw new NotImplementedException();
}
