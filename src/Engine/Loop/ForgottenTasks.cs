namespace Engine.Loop;

public static class ForgottenTasks
{
    /// <summary>Lets a task run unobserved. Its failure is logged; its cancellation is not a failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
