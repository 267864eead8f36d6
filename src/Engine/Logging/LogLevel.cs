/*
 * Sorts log lines by kind; LogChannel uses the values as array indexes, so they must run from zero
 * without gaps.
 */
namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}
