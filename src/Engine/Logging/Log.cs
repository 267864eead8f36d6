namespace Engine;

/// <summary>Writes to the running engine's log; outside an engine the line is dropped.</summary>
public static class Log
{
    public static LogChannel Channel => Runtime.Current.Log;

    /// <summary>Lets a caller skip building a costly line.</summary>
    public static bool IsEnabled => Runtime.CurrentOrNone?.Log.Enabled ?? false;

    public static void Info(string message) => Runtime.CurrentOrNone?.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.CurrentOrNone?.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.CurrentOrNone?.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Runtime.CurrentOrNone?.Log.Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception);
}
