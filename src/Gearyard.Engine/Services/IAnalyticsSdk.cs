namespace Gearyard.Engine.Services;

/// <summary>
/// The analytics service: named events with at most one integer parameter, one user property, a user id,
/// a collection switch and an inactivity timeout. It takes events only after its dependency check.
/// </summary>
public interface IAnalyticsSdk
{
    /// <summary>Answers later; the task may complete on another thread.</summary>
    Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync();
    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetUserProperty(string name, string value);
    void SetUserId(string userId);
    void SetSessionTimeoutDuration(TimeSpan timeout);
    void LogEvent(string name);
    void LogEvent(string name, string parameterName, long parameterValue);
}
