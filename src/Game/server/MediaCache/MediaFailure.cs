namespace Vexa.Utils.MultimediaCache;

/// <summary>The forms of the media cache's error lines.</summary>
internal static class MediaFailure
{
    public static string OfLoad(string step, string? uri, Exception failure) =>
        $"{step} error. path: {uri?.Replace('/', '\\')}\nError: {failure.Message}";

    public static string OfWrite(string step, string path, Exception failure) =>
        $"{step} error. Couldn't cache data by path: {path}\nError: {failure.Message}";

    /// <summary>Logs a step's failure. A cancellation is then passed on; any other failure gives null.</summary>
    public static async Task<T?> Logged<T>(Func<Task<T?>> step, Action<Exception> log) where T : class
    {
        try
        {
            return await step();
        }
        catch (Exception failure)
        {
            log(failure);
            if (failure is OperationCanceledException)
                throw;
            return null;
        }
    }
}
