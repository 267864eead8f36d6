using SceneManagement;

namespace Pelva.Scenes;

public sealed class LoaderSceneArgs : SceneArgs;

/// <summary>The loader scene is open once its overlay has faded in, and closed once that has faded out.</summary>
[SceneController(SceneType.LoaderScene)]
public sealed class LoaderSceneController(BootScreenLoaderUI bootScreenLoaderUI)
    : SceneController<LoaderSceneController, LoaderSceneArgs>
{
    public override Task OnClose() => bootScreenLoaderUI.HideAsync();

    protected override Task OnAwake() => bootScreenLoaderUI.ShowAsync();
}
