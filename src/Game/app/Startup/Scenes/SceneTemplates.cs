/*
 * Maps each scene type to a function that builds its root objects. Register hands these functions
 * to the SceneDirector uncalled, so registering creates no objects itself. Boot and Main live
 * here, while the loader and sign-in scenes come from their own template classes. Both local
 * builders wrap single components through Holding.
 */
using Pelva.AnalyticsSpace;
using Pelva.Cheats;
using Pelva.Experimental.Popups;
using Pelva.FirebaseServices;
using Pelva.Theme;
using SceneManagement;
using Vexa.Core;
using Vexa.Game.View;

namespace Pelva.Scenes;

/// <summary>What each scene holds when it is loaded.</summary>
internal static class SceneTemplates
{
    public static void Register(SceneDirector scenes)
    {
        Add(SceneType.BootScene, Boot);
        Add(SceneType.MainScene, Main);
        Add(SceneType.LoaderScene, LoaderTemplates.LoaderScene);
        Add(SceneType.SignInScene, AuthorizationTemplates.SignInScene);

        // The enum value serves twice, as the numeric id and, through ToString, as the scene's
        // name, so renaming a member renames its scene.
        void Add(SceneType type, Func<SceneObject[]> build) => scenes.Register((int)type, type.ToString(), build);
    }

    private static SceneObject[] Boot()
    {
        // The shell root is made before the list because GameView's constructor takes the Canvas
        // found on it.
        var shell = CanvasScaler.Root(nameof(GameView), SortingOrders.Shell);
        return
        [
            Holding(new GameManager()).With(new SignIn()),
            Holding(new SelfDestroyingEventSystem()),
            Holding(new FirebaseManager()),
            Holding(new AttributionComponent()).Named(BootSceneController.AttributionObjectName),
            shell.With(new GameView(shell.Get<Canvas>())),
            LoaderTemplates.Splash(),
            CrystalTemplates.SceneCounter(),
            Holding(new BootSceneController()),
        ];
    }

    private static SceneObject[] Main() =>
    [
        PopupLayer.Build(),
        Holding(new TwentyMessagesChecker()),
        Holding(new FiftyMessagesChecker()),
        Holding(new FirstScopeEventsChecker()),
        .. Core.Config.IsDevBuild ? CheatMenuTemplates.DeveloperTools() : [],
        Holding(new MainSceneController()),
    ];

    /// <summary>
    /// The object is named after the component's runtime type, for example "GameManager"; Boot
    /// overrides that with Named for the attribution object.
    /// </summary>
    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).With(component);
}
