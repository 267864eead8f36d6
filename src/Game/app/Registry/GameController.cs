namespace Vexa.Game.Controller;

/// <summary>Creates the feature controllers, introduces them to each other and owns them for the whole run.</summary>
public sealed partial class GameController : IGameController
{
    private readonly OrderedDictionary<Type, object> _controllers = [];

    public GameController()
    {
        RegisterControllers();
        foreach (IAbstractController controller in _controllers.Values)
            controller.Initialize(this);
        // After the controllers' own listeners, so that the local state is saved first.
        ListenToCore();
        Instance = this;
    }

    /// <summary>Null until every controller has been initialised, so <c>Initialize</c> must use its argument.</summary>
    public static GameController Instance { get; private set; } = null!;

    public void RegisterController(Type interfaceType, object controller) => _controllers.Add(interfaceType, controller);

    public T GetController<T>() => _controllers.TryGetValue(typeof(T), out var controller)
        ? (T)controller
        : throw new ApplicationException("Requested controller not exist!");

    public void Preload()
    {
        foreach (IAbstractController controller in _controllers.Values)
            controller.Preload();
    }

    private void Register<T>(T controller) where T : class => RegisterController(typeof(T), controller);
}
