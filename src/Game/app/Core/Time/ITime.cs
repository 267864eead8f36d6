namespace Vexa.Core.Time;

/// <summary>The core's UTC clock.</summary>
public interface ITime
{
    DateTime UtcTime { get; }

    /// <summary>Whole seconds since 1970.</summary>
    int CurrentTimeStamp { get; }
}
