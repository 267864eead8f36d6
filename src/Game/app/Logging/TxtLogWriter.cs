namespace Kelvor;

/// <summary>Holds the writer of "log.txt" in the data folder.</summary>
public static class TxtLogWriter
{
    public static string FilePath { get; private set; } = "";

    /// <summary>Null until <see cref="Init"/>.</summary>
    public static LogWriter? Writer { get; private set; }

    public static void Init()
    {
        FilePath = Path.Combine(App.DataFolder, "log.txt");
        Writer = new LogWriter("{0}", "{0}", FilePath);
    }
}
