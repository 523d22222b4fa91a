namespace Gearyard.Engine.Services;

/// <summary>Banner sizes the ad network serves: the standard 320x50 strip, or one as wide as the screen.</summary>
public enum AdBannerSize
{
    Banner,
    Smart,
}
