using Gearyard.Engine.Services;

namespace Gearyard.Game;

/// <summary>
/// The run-long object that starts the analytics service and sends the events held back in the first
/// seconds of the run. The held events live here, not on a scene, so a scene change does not drop them.
/// </summary>
public class AnalyticsSington : Behaviour
{
    public AnalyticsDependencyStatus dependencyStatus = AnalyticsDependencyStatus.UnavailableOther;
    public bool analyticsInitialized;

    private static readonly RunLocal<AnalyticsSington?> _sington = new(() => null);

    private Task<AnalyticsDependencyStatus>? dependencyCheck;
    private readonly List<(double due, string name, string parameterName, long parameterValue)> held = new();

    /// <summary>Nothing reads it; it always answers false.</summary>
    public static bool hasInitialize => false;

    /// <summary>The instance; made on a bare object of its own, kept across scene loads, when none exists.</summary>
    public static AnalyticsSington Sington()
    {
        if (_sington.Value == null)
        {
            var go = new GameObject(nameof(AnalyticsSington));
            _sington.Value = go.AddComponent<AnalyticsSington>();
            DontDestroyOnLoad(go);
        }
        return _sington.Value!;
    }

    public int HeldCount => held.Count;

    /// <summary>Sends the event at <paramref name="due"/> seconds of real time, whatever the time scale.</summary>
    public void Hold(double due, string eventName, string parameterName, long parameterValue)
        => held.Add((due, eventName, parameterName, parameterValue));

    protected override void Start() => dependencyCheck = PlatformServices.Current.Analytics.CheckAndFixDependenciesAsync();

    protected override void Update()
    {
        if (_sington.Value == null) _sington.Value = this;
        if (dependencyCheck is { IsCompleted: true } check)
        {
            dependencyCheck = null;
            OnDependencies(check);
        }
        SendHeld();
    }

    private void SendHeld()
    {
        if (held.Count == 0) return;
        var now = Time.realtimeSinceStartupAsDouble;
        var due = held.Where(h => h.due <= now).ToList();
        if (due.Count == 0) return;
        held.RemoveAll(h => h.due <= now);
        foreach (var h in due) AnalyticsEvent.LogToAnalyticsService(h.name, h.parameterName, h.parameterValue);
    }

    private void OnDependencies(Task<AnalyticsDependencyStatus> check)
    {
        dependencyStatus = check.IsCompletedSuccessfully ? check.Result : AnalyticsDependencyStatus.UnavailableOther;
        if (dependencyStatus != AnalyticsDependencyStatus.Available)
        {
            Log.Error("Could not resolve all analytics dependencies: " + dependencyStatus);
            return;
        }
        var service = PlatformServices.Current.Analytics;
        Log.Info("Enabling data collection.");
        service.SetAnalyticsCollectionEnabled(true);
        Log.Info("Set user properties.");
        service.SetUserProperty(AnalyticsStandardNames.UserPropertySignUpMethod, "Google");
        // One id per installation: a fixed id would merge every player into one user.
        service.SetUserId(PlatformServices.Current.Device.DeviceUniqueIdentifier);
        service.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        analyticsInitialized = true;
    }
}
