namespace SceneManagement;

/// <summary>The game's scenes. The value is the index under which the engine knows the scene.</summary>
public enum SceneType
{
    Undefined = -1,
    BootScene = 0,
    RegistrationScene = 1,
    MainScene = 2,
    LoaderScene = 3,
    SignInScene = 4,
}
