namespace Pelva.Outside;

/// <summary>Whether the platform can run the application analytics and the crash reporter.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
