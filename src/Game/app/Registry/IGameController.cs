namespace Vexa.Game.Controller;

/// <summary>The registry through which controllers find each other, by the exact interface they were registered under.</summary>
public interface IGameController
{
    void RegisterController(Type interfaceType, object controller);

    T GetController<T>();

    void Preload();
}
