namespace Gearyard.Engine.Services;

/// <summary>A failure the ad network reports: a numeric code and a description.</summary>
public readonly record struct AdError(int Code, string Description);
