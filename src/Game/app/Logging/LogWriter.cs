/*
 * Buffers redacted, time-stamped log entries and writes them out only on Flush, so whatever
 * arrived since the last flush exists in memory alone. The constructor queues the session header
 * and then subscribes to Log.Channel, after which OnLogRecieved feeds AppendLine. Flush drops an
 * oversized file, appends the buffer and empties it. One lock guards the buffer, so an entry
 * arriving between the append and the clear waits instead of being wiped.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Vexa.Core;

namespace Kelvor;

/// <summary>Collects every line of the engine log in memory, and appends the collection to a file when flushed.</summary>
public sealed class LogWriter
{
    private const long LargestFileKb = 51200;

    private readonly Lock _lock = new();
    private readonly StringBuilder stringBuilder = new();
    private readonly FrameClock _clock = App.Time;
    private readonly string textFormat, lineFormat, filePath;

    public LogWriter(string textFormat, string lineFormat, string filePath)
    {
        (this.textFormat, this.lineFormat, this.filePath) = (textFormat, lineFormat, filePath);
        foreach (var line in Header())
            AppendLine(line);
        // Subscribing last keeps the header ahead of the first entry and lets the constructor
        // append without the lock.
        Log.Channel.Written += OnLogRecieved;
    }

    public void Flush()
    {
        Debug.Log("Flush: " + filePath);
        IgnoringFileErrors(DeleteIfTooLarge);
        lock (_lock)
        {
            // The buffer is an argument and not the format, so braces in a logged message are
            // copied as they are.
            var text = string.Format(CultureInfo.InvariantCulture, textFormat, stringBuilder);
            IgnoringFileErrors(() => File.AppendAllText(filePath, text));
            // Runs after a swallowed file error too, so each batch is tried once and the buffer
            // does not grow while writes are refused.
            stringBuilder.Clear();
        }
    }

    // The log gets shared, so the lines for the device's name and unique identifier stay empty, as do the graphics card's.
    private static string[] Header() =>
    [
        new string('\n', 7),
        "Start Session",
        "Application version is " + App.Assets.Load<AppConfig>(AppConfig.AssetName)?.AppVersion,
        "Application running in NotSandboxed",
        "Application installed from installerName: ",
        "Application installed from installMode: Unknown",
        App.Device.Model,
        "",
        "Desktop",
        "",
        "",
        "",
        RuntimeInformation.OSDescription,
        RuntimeInformation.ProcessArchitecture.ToString(),
        $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}",
    ];

    private void DeleteIfTooLarge()
    {
        var file = new FileInfo(filePath);
        if (!file.Exists)
            return;
        var size = file.Length / 1024;
        Debug.Log("Log File Size KB: " + size);
        // Whole KB, rounded down: 51200 keeps the file, 51201 deletes it. The check precedes the
        // append, so one flush can carry the file past the limit until the next.
        if (size > LargestFileKb)
            file.Delete();
    }

    private void OnLogRecieved(LogEntry entry)
    {
        // Holding the lock over both lines keeps a stack trace directly under its message.
        lock (_lock)
        {
            AppendLine(Redactor.Clean(entry.Message));
            if (entry.Level is LogLevel.Error or LogLevel.Exception)
                AppendLine("STACKTRACE:\n" + entry.StackTrace);
        }
    }

    private void AppendLine(string line) =>
        stringBuilder.AppendFormat(CultureInfo.CurrentCulture, lineFormat, $"[{_clock.LocalNow:G}] {line}").Append('\n');

    private static void IgnoringFileErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
