using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using EngineLog = Engine.Log;

namespace Kelvor;

/// <summary>
/// The logger of feature code. It names the calling class, drops the classes that <see cref="KelvorSettings"/> excludes,
/// and passes every line through the <see cref="Redactor"/>. The compiler supplies the caller: a class is its file's name.
/// </summary>
public static class Debug
{
    private const string UnknownClass = "^_^";

    public enum PaintType
    {
        PaintClassName,
        PaintMessage,
        PaintAll,
    }

    public enum LogType
    {
        LogClassName,
        LogOnlyMessage,
    }

    /// <summary>Hears the lines of <see cref="Log{T}"/> only. Nothing in the game sets it.</summary>
    public static Action<string>? MessageLogged { get; set; }

    public static PaintType CurrentPaintType { get; set; } = PaintType.PaintAll;
    public static LogType CurrentLogType { get; set; } = LogType.LogClassName;

    public static void Log(string? message, [CallerFilePath] string file = "") => Write(EngineLog.Info, message, file);

    public static void LogWarning(string? message, [CallerFilePath] string file = "") => Write(EngineLog.Warning, message, file);

    public static void LogError(string? message, [CallerFilePath] string file = "") => Write(EngineLog.Error, message, file);

    public static void LogFormat(string message, object?[] args, [CallerFilePath] string file = "") =>
        Write(EngineLog.Info, string.Format(CultureInfo.InvariantCulture, message, args), file);

    public static void Log<T>(T message, [CallerFilePath] string file = "")
    {
        Log($"{message}", file);
        if (IsWhitelisted(ClassOf(file)))
            MessageLogged?.Invoke(FormatMessage(ClassOf(file), $"{message}"));
    }

    public static void LogWarning<T>(T message, [CallerFilePath] string file = "") => LogWarning($"{message}", file);

    public static void LogError<T>(T message, [CallerFilePath] string file = "") => LogError($"{message}", file);

    public static void LogFormat<T>(T message, object?[] args, [CallerFilePath] string file = "") =>
        LogFormat($"{message}", args, file);

    /// <summary>Pauses in an attached debugger.</summary>
    public static void Break()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>Writes who called the calling method, and with what. A debugging aid that nothing in the game calls.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogMethodCall(params object?[] values)
    {
        var (method, caller) = (new StackFrame(1).GetMethod(), new StackFrame(2).GetMethod());
        var parameters = method?.GetParameters() ?? [];
        var arguments = parameters.Length == values.Length
            ? string.Join(", ", parameters.Zip(values, (parameter, value) => $"{parameter.Name}={value}"))
            : "params is not provided";
        var call = $"{caller?.DeclaringType?.Name ?? UnknownClass}.{caller?.Name}() -> {method?.Name}({arguments})";
        EngineLog.Info($"<color=white>{Redactor.Clean(call)}</color>");
    }

    private static void Write(Action<string> write, string? message, string file)
    {
        if (!EngineLog.IsEnabled)
            return;
        var name = ClassOf(file);
        if (IsWhitelisted(name))
            write(FormatMessage(name, message));
    }

    // Cut at the first dot, so that the files of a partial class all give its name.
    private static string ClassOf(string file) =>
        file[(file.LastIndexOfAny(['/', '\\']) + 1)..].Split('.')[0] is [_, ..] name ? name : UnknownClass;

    private static bool IsWhitelisted(string name) =>
        !KelvorSettings.IgnoreClasses.Contains(name)
        && (KelvorSettings.ClassesToLog.Count == 0 || KelvorSettings.ClassesToLog.Contains(name));

    private static string FormatMessage(string name, string? message) =>
        $"{(CurrentLogType == LogType.LogClassName ? name : "")}: {Redactor.Clean(message)}";
}
