namespace Gearyard.Engine.Services;

/// <summary>
/// One thing the analytics service was told: an event ("event", with its parameter when one was given)
/// or a setting ("collection", "userProperty", "userId", "sessionTimeout"), with the real time it came.
/// </summary>
public sealed record AnalyticsRecord(double Time, string Kind, string Name, string? Parameter, long? Value, bool BeforeReady);
