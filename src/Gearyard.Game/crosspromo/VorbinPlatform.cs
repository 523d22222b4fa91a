using Gearyard.Engine.Services;

namespace VorbinSystem;

/// <summary>Store links of the cross-promo package: opening them with the platform's link opener.</summary>
public static class VorbinPlatform
{
    /// <summary>True when a link was given and handed to the link opener.</summary>
    public static bool OpenMarketPage(string? url)
    {
        if (string.IsNullOrEmpty(url)) return false;
        VorbinDebug.Log("OpenMarketPage: " + url);
        PlatformServices.Current.Urls.Open(url);
        return true;
    }
}
