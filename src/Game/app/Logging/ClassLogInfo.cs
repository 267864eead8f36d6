namespace Kelvor;

/// <summary>How one class is treated by the logger.</summary>
public sealed class ClassLogInfo
{
    public string? className;
    public Type? greetingLoggerType;
    public Color color = Color.White;

    /// <summary>Once any class has this set, only those that have it are logged.</summary>
    public bool logOnlyThis;
}
