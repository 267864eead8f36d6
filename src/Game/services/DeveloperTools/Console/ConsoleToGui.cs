/*
 * Collects log lines in a buffer and can put the end of it in a strip at the top of the screen.
 * ShouldLog switches the capture by creating the buffer and subscribing to the engine's log, whose
 * lines reach Log through OnWritten. Showing is separate: Show only allows it, and the strip
 * changes when Draw is called, at the place UpdateRect last worked out. A null buffer means the
 * capture is off, and BufferLock guards its contents.
 */
using System.Text;
using Kelvor;
using Pelva.Cheats;
using EngineLog = Engine.Log;

namespace DebugStuff;

/// <summary>Can capture the log and show its end over the game. Nothing switches the capture on, and nothing draws it.</summary>
public static class ConsoleToGui
{
    private const int LongestLog = 300_000, DroppedAtOnce = 200_000, ShownLength = 1000;
    private const float ShareOfScreen = 0.15f;

    // Lines arrive on whichever thread wrote them.
    private static readonly Lock BufferLock = new();
    /// <summary>
    /// Its presence is the switch: ShouldLog is true exactly while this is not null.
    /// </summary>
    private static StringBuilder? buffer;
    private static Label? textArea;

    public static bool shouldStackTraceLog { get; set; } = true;
    public static bool isHidden { get; private set; } = true;

    /// <summary>The last captured line.</summary>
    public static string output { get; private set; } = "";

    public static string stack { get; private set; } = "";

    /// <summary>The strip, in pixels from the screen's top left.</summary>
    public static Box rect { get; private set; }

    /// <summary>None while the capture is off.</summary>
    public static string? MyLog
    {
        get
        {
            lock (BufferLock)
                return buffer?.ToString();
        }
    }

    public static bool ShouldLog
    {
        get => buffer is not null;
        set
        {
            // Stops a repeated value from subscribing twice or from throwing away the lines
            // captured so far.
            if (value == ShouldLog)
                return;
            // The buffer changes before the subscription does. When switching on, the first line
            // already finds a buffer; when switching off, a line that still arrives meets null in
            // Log and is dropped.
            lock (BufferLock)
                buffer = value ? new StringBuilder() : null;
            if (value)
                EngineLog.Channel.Written += OnWritten;
            else
                EngineLog.Channel.Written -= OnWritten;
        }
    }

    public static void Init()
    {
        Debug.Log("Init console");
        SetStackTraceSettings(error: true, assert: false, exception: true, log: false, warning: false);
        UpdateRect();
        ShouldLog = false;
    }

    /// <summary>Says for each level whether its lines carry a full stack trace.</summary>
    public static void SetStackTraceSettings(bool error, bool assert, bool exception, bool log, bool warning)
    {
        EngineLog.Channel.SetStackTraces(LogLevel.Error, error);
        EngineLog.Channel.SetStackTraces(LogLevel.Assert, assert);
        EngineLog.Channel.SetStackTraces(LogLevel.Exception, exception);
        EngineLog.Channel.SetStackTraces(LogLevel.Info, log);
        EngineLog.Channel.SetStackTraces(LogLevel.Warning, warning);
    }

    public static void UpdateRect()
    {
        var screen = App.Display;
        // On a screen 2000 high whose safe area reaches up to 1900, the strip starts 100 from the
        // top and is 300 high.
        rect = new Box(0, screen.Height - screen.SafeArea.Max.Y, screen.Width, screen.Height * ShareOfScreen);
    }

    public static void Show() => isHidden = false;

    /// <summary>
    /// Takes the strip away but leaves the capture running, so the buffer keeps growing behind it.
    /// </summary>
    public static void Hide()
    {
        isHidden = true;
        RemoveTextArea();
    }

    public static void Clear()
    {
        lock (BufferLock)
            buffer?.Clear();
    }

    /// <summary>
    /// Within this class the name Log means this method, so the engine's log has to be reached as
    /// EngineLog.
    /// </summary>
    public static void Log(string text, string stackTrace, LogLevel type)
    {
        lock (BufferLock)
        {
            if (buffer is null)
                return;
            (output, stack) = (Redactor.Clean(text), stackTrace);
            var time = App.Time.LocalNow;
            buffer.Append($"[{time}] {output}\n");
            if (shouldStackTraceLog)
                buffer.Append($"[{time}] {stack}\n");
            // Drops a large block at once so that the text need not be shifted for every new line:
            // at 300,001 characters the oldest 200,000 go and 100,001 stay. The cut may fall in
            // the middle of a line.
            if (buffer.Length > LongestLog)
                buffer.Remove(0, DroppedAtOnce);
        }
    }

    /// <summary>Brings the strip on the screen up to date.</summary>
    public static void Draw()
    {
        RemoveTextArea();
        if (isHidden || MyLog is not { } log)
            return;
        ConsoleTemplates.LogStrip(rect, out textArea).KeepAcrossScenes();
        // Shows the last 1000 characters: a log of 1500 starts at 500, and one of 800 is shown
        // whole.
        textArea.Text = log[Math.Max(0, log.Length - ShownLength)..];
    }

    private static void OnWritten(LogEntry entry) => Log(entry.Message, entry.StackTrace, entry.Level);

    private static void RemoveTextArea()
    {
        // Destroys the whole canvas above the label, since removing the label alone would leave
        // its canvas behind, kept across scenes.
        textArea?.SceneObject.FindAbove<CanvasScaler>()?.SceneObject.DestroyNow();
        textArea = null;
    }
}
