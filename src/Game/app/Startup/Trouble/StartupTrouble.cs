using Vexa.Utils.View;

namespace Pelva;

/// <summary>Keeps the start-up from ending in silence: the player is told what went wrong, and may try again or quit.</summary>
public static class StartupTrouble
{
    public static readonly Trouble ServerUnreachable =
        new("We can't reach Pelva", "The server isn't answering. Check your connection and try again.");

    public static readonly Trouble StepFailed =
        new("Something went wrong", "Pelva couldn't finish starting.");

    /// <summary>Completes when the player wants another try.</summary>
    public static Task AskToRetry(Trouble trouble) => AskToRetry(trouble, settled: null);

    /// <summary>
    /// Completes when the player wants another try, or when <paramref name="settled"/> completes, which closes the dialog:
    /// for trouble that may pass while the player reads about it.
    /// </summary>
    public static async Task AskToRetry(Trouble trouble, Task? settled)
    {
        var retry = new TaskCompletionSource();

        // These two have said it better already, and they stay until the game quits.
        SceneObject? dialog = null;
        if (App.Scenes.Find<MaintenanceWindow>() is null && App.Scenes.Find<UpdateWindow>() is null)
            dialog = StartupTroubleView.Open(trouble, onRetry: () => retry.TrySetResult(), onQuit: App.Lifecycle.Quit);
        if (settled is not null && await Task.WhenAny(retry.Task, settled) == settled)
            dialog?.Destroy();
        await Task.WhenAny(retry.Task, settled ?? retry.Task);
    }

    /// <summary>Runs a step until it succeeds. The steps before it are not repeated.</summary>
    public static async Task Retrying(Func<Task> step)
    {
        while (true)
        {
            try
            {
                await step();
                return;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            await AskToRetry(StepFailed);
        }
    }

    /// <summary>Runs the steps in order, each until it succeeds.</summary>
    public static async Task Retrying(params Action[] steps)
    {
        foreach (var step in steps)
        {
            await Retrying(() =>
            {
                step();
                return Task.CompletedTask;
            });
        }
    }

    public sealed record Trouble(string Title, string Explanation);
}
