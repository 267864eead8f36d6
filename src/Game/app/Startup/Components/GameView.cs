namespace Vexa.Game.View;

/// <summary>Holds the root canvas of the screens, the shell and the windows for the whole run.</summary>
public sealed class GameView(Canvas canvas) : Component
{
    private readonly Canvas _canvas = canvas;

    public Canvas Canvas => _canvas;

    protected override void OnAlive() => SceneObject.KeepAcrossScenes();
}
