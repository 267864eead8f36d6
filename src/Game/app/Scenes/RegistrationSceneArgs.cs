using SceneManagement;

namespace Pelva.Scenes;

/// <summary>The registration scene has no controller, so nothing takes these.</summary>
public sealed class RegistrationSceneArgs : SceneArgs;
