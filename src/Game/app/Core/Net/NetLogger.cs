/*
 * Appends one line for each request, answer or failure while the switch is on. Net logs the
 * request on the main thread before it starts the job, and NetJob logs the outcome from its
 * worker, so lines of different requests may interleave. The switch is kept in the preferences and
 * so also holds for the next run.
 */
using Kelvor;

namespace Vexa.Core.Net;

/// <summary>When switched on, writes this run's requests and answers to "net.log", without headers or credentials.</summary>
public static class NetLogger
{
    public const string MenuNetLogger = "Defines/Enable net logger";

    private static readonly string LogPath = Path.Combine(App.DataFolder, "net.log");
    private static readonly Lock Lock = new();
    private static volatile bool _enabled = App.Preferences.GetInt(MenuNetLogger) > 0;

    /// <summary>
    /// Runs once, at the first use of the class, so that the file holds a single run; deleting a
    /// file that does not exist is no error.
    /// </summary>
    static NetLogger() => TryFile(() => File.Delete(LogPath), "Can't delete net log file");

    public static bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            App.Preferences.SetInt(MenuNetLogger, value ? 1 : 0);
        }
    }

    public static void AppendRequest(string uri, string method, string? data)
    {
        if (_enabled)
            Write($"[REQUEST] Uri: {uri} Method: {method}{(string.IsNullOrEmpty(data) ? "" : " Request: " + data)}");
    }

    public static void AppendResponse(string uri, string? response)
    {
        if (_enabled)
            Write($"[RESPONSE] Uri: {uri} Response: {response}");
    }

    public static void AppendException(string uri, string? message)
    {
        if (_enabled)
            Write($"[RESPONSE] Uri: {uri} Exception: {message}");
    }

    private static void Write(string line)
    {
        // Workers and the main thread write to the same file, and overlapping appends could fail
        // on the open file.
        lock (Lock)
            TryFile(() => File.AppendAllText(LogPath, Redactor.Clean(line) + "\n"), "Can't write net log");
    }

    private static void TryFile(Action action, string failure)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure);
        }
    }
}
