using Kelvor;
using Pelva.Outside;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.FirebaseServices;

/// <summary>The boot scene's component that starts the application analytics and the crash reporter.</summary>
public sealed class FirebaseManager : Component
{
    private static object? app;

    /// <summary>Tells whether the services were started. Nothing listens to this.</summary>
    public event Action<bool>? Initialized;

    public static bool IsFirebaseAvailable => app is not null;

    public async Task Init()
    {
        Debug.Log("Firebase Initializing..");
        SceneObject.KeepAcrossScenes();
        var client = OutsideServices.Current.AppAnalytics;
        var status = await client.CheckDependenciesAsync();
        if (status == DependencyStatus.Available)
        {
            app = client.DefaultApp;
            client.LogEvent("Analytics Enabled");
            await InitServices();
        }
        else
        {
            client.LogEvent("Analytics Disabled");
        }
        Initialized?.Invoke(status == DependencyStatus.Available);
        Debug.Log($"Firebase initialized with status: {status}");
    }

    /// <summary>The services learn the player's user id, never the server token.</summary>
    public Task InitServices()
    {
        var gameState = GameController.Instance.GetController<IGameStateController>();
        Debug.Log("Init Services");
        OutsideServices.Current.CrashReporter.SetUserId(gameState.UserId);
        FirebaseAnalytics.Activate();
        FirebaseAnalytics.SetUserId(gameState.UserId);
        return Task.CompletedTask;
    }
}
