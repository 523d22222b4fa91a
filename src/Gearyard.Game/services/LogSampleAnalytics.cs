using Gearyard.Engine.Services;

namespace Gearyard.Game;

/// <summary>A debug routine: writes the analytics service's standard event, parameter and user-property names. Nothing calls it.</summary>
public static class LogSampleAnalytics
{
    public static void LogSample()
    {
        foreach (var name in AnalyticsStandardNames.Events) Log.Error("Event: " + name);
        foreach (var name in AnalyticsStandardNames.Parameters) Log.Error("Parameter: " + name);
        foreach (var name in AnalyticsStandardNames.UserProperties) Log.Error("User property: " + name);
    }
}
