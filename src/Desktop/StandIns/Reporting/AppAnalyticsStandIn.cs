/*
 * Writes analytics events to the app-analytics journal while collection is on, and keeps the user
 * id in memory without adding it to the lines.
 */
using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the application analytics service with a journal.</summary>
public sealed class AppAnalyticsStandIn : IAppAnalyticsClient
{
    private bool _isCollecting = true;

    public Journal Journal { get; } = new("app-analytics");
    public string? UserId { get; private set; }
    public object DefaultApp => this;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// Events logged while this is off are dropped, not queued, so turning it on again does not
    /// bring them back.
    /// </summary>
    public void SetCollectionEnabled(bool isEnabled) => _isCollecting = isEnabled;

    public void SetUserId(string? userId) => UserId = userId;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (_isCollecting)
            Journal.Write(name, parameters.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value)));
    }
}
