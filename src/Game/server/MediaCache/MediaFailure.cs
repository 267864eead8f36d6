namespace Vexa.Utils.MultimediaCache;

/// <summary>The forms of the media cache's error lines.</summary>
internal static class MediaFailure
{
    /// <summary>The line of a failed read, whose lead names the step, as in "FetchTexture error. path: ".</summary>
    public static string OfLoad(string lead, string? uri, Exception failure) =>
        $"{lead}{uri?.Replace('/', '\\')}\nError: {failure.Message}";

    /// <summary>The line of a failed write, whose lead names the step and says what it could not do.</summary>
    public static string OfWrite(string lead, string path, Exception failure) => $"{lead}{path}\nError: {failure.Message}";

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
