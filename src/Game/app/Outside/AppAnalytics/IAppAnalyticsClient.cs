namespace Pelva.Outside;

/// <summary>The client of the application analytics service.</summary>
public interface IAppAnalyticsClient
{
    /// <summary>The platform's default application handle; usable once the dependencies are available.</summary>
    object DefaultApp { get; }

    /// <summary>Checks, and where it can repairs, what the service and the crash reporter need of the platform.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string? userId);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
