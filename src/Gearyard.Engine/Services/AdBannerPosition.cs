namespace Gearyard.Engine.Services;

/// <summary>The screen edge a network banner sits at; the numbers are the ad network's own.</summary>
public enum AdBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
