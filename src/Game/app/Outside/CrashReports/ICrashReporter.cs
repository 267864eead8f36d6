namespace Pelva.Outside;

/// <summary>The crash reporter, which collects unhandled exceptions once it knows whose they are.</summary>
public interface ICrashReporter
{
    void SetUserId(string? userId);
}
