using System.Globalization;
using Gearyard.Engine.Services;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// Store links of the cross-promo package: rewrites the links the server sends into the address the
/// device's store opens best, opens them through the platform's link opener, and tells whether another
/// game is installed.
/// </summary>
public static class VorbinPlatform
{
    /// <summary>The store's web pages for apps (Android links).</summary>
    public const string AndroidBrowserStart = PublisherInfos.storeWebAppsStart;
    /// <summary>The host of the iOS store.</summary>
    public const string IosStoreHost = "apps.store.example.org";

    /// <summary>How one store platform writes its links.</summary>
    public class VorbinUrlKeys
    {
        private readonly VorbinPlatformType platformType;
        public string appUrlIdHeader;
        public string publisherUrlIdHeader;
        public string publisherBrowerUrlNameHeader;
        public string publisherAppStoreUrlNameHeader;
        public string appStoreUrlStart;
        public string browerUrlStart;

        public VorbinUrlKeys(VorbinPlatformType platformType, string appUrlIdHeader, string publisherUrlIdHeader, string publisherAppStoreUrlNameHeader,
            string publisherBrowerUrlNameHeader, string appStoreUrlStart, string browerUrlStart)
        {
            this.platformType = platformType;
            this.appUrlIdHeader = appUrlIdHeader;
            this.publisherUrlIdHeader = publisherUrlIdHeader;
            this.publisherAppStoreUrlNameHeader = publisherAppStoreUrlNameHeader;
            this.publisherBrowerUrlNameHeader = publisherBrowerUrlNameHeader;
            this.appStoreUrlStart = appStoreUrlStart;
            this.browerUrlStart = browerUrlStart;
        }

        public VorbinPlatformType PlatformType => platformType;

        /// <summary>The id in the link; the whole link when no header matches; "" for an empty link.</summary>
        public string GetTargetId(string? appOrPublisherUrl)
        {
            GetTargetId(appOrPublisherUrl, out _, out _, out _, out var id);
            return id;
        }

        /// <summary>Tries the headers in order (app, publisher name on the web, publisher name in the store app, publisher id).</summary>
        public bool GetTargetId(string? appOrPublisherUrl, out bool isApp, out bool isPublisherName, out bool isPublisherId, out string resultId)
        {
            isApp = isPublisherName = isPublisherId = false;
            resultId = "";
            if (string.IsNullOrEmpty(appOrPublisherUrl))
            {
                VorbinDebug.LogError("Empty appOrPublisherUrl");
                return false;
            }
            if (ContainHeaderAndTrim(appOrPublisherUrl, out resultId, out _, out isApp, appUrlIdHeader)) return true;
            if (ContainHeaderAndTrim(appOrPublisherUrl, out resultId, out _, out isPublisherName, publisherBrowerUrlNameHeader)) return true;
            if (ContainHeaderAndTrim(appOrPublisherUrl, out resultId, out _, out isPublisherName, publisherAppStoreUrlNameHeader)) return true;
            if (ContainHeaderAndTrim(appOrPublisherUrl, out resultId, out _, out isPublisherId, publisherUrlIdHeader)) return true;
            VorbinDebug.PrintMessage("Unknown Type Url:  " + appOrPublisherUrl + " --> with : " + this);
            resultId = appOrPublisherUrl;
            return false;
        }

        /// <summary>Whether the header occurs (its last occurrence, case ignored); the id is everything after it.</summary>
        public static bool ContainHeaderAndTrim(string url, out string resultId, out int index, out bool flag, string idHeader)
        {
            resultId = "";
            index = -1;
            flag = false;
            if (string.IsNullOrEmpty(idHeader)) return false;
            index = url.LastIndexOf(idHeader, StringComparison.OrdinalIgnoreCase);
            if (index < 0) return false;
            resultId = url[(index + idHeader.Length)..];
            flag = true;
            return true;
        }

        public string CheckTargetUrl(string? appOrPublisherUrl) => CheckTargetUrl(appOrPublisherUrl, Application.isEditor);

        /// <summary>The rewritten link: the store-app or web start, the header of the link's kind, the id.</summary>
        public string CheckTargetUrl(string? appOrPublisherUrl, bool requireBrowerUrl)
        {
            if (!GetTargetId(appOrPublisherUrl, out var isApp, out _, out var isPublisherId, out var id)) return appOrPublisherUrl ?? "";
            var start = requireBrowerUrl || (isPublisherId && platformType == VorbinPlatformType.Android) ? browerUrlStart : appStoreUrlStart;
            var header = isApp ? appUrlIdHeader
                : isPublisherId ? publisherUrlIdHeader
                : requireBrowerUrl ? publisherBrowerUrlNameHeader : publisherAppStoreUrlNameHeader;
            return start + header + id;
        }

        public static VorbinUrlKeys? GetVorbinUrlKeys(VorbinPlatformType platformType)
        {
            foreach (var keys in urlKeys.Value)
                if (keys.platformType == platformType) return keys;
            VorbinDebug.PrintMessage("Didn't find " + platformType + " url keys configure");
            return null;
        }

        public override string ToString()
            => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}, {2}, {3}, {4}]", platformType, appUrlIdHeader, publisherUrlIdHeader, publisherAppStoreUrlNameHeader, appStoreUrlStart);
    }

    private static readonly RunLocal<List<VorbinUrlKeys>> urlKeys = new(() => new List<VorbinUrlKeys>
    {
        new(VorbinPlatformType.Android, "details?id=", "dev?id=", "search?q=pub:", "developer?id=", "market://", AndroidBrowserStart),
        new(VorbinPlatformType.IOS, "app/id", "developer/id", "", "", "itms://" + IosStoreHost + "/", "https://" + IosStoreHost + "/"),
    });

    /// <summary>Store links found installed in this run, per platform.</summary>
    private static readonly RunLocal<Dictionary<VorbinPlatformType, List<string>>> cacheInstalledInfos = new(() => new());

    public static IReadOnlyList<VorbinUrlKeys> UrlKeys => urlKeys.Value;

    /// <summary>The manager's platform (Android unless its setting names another).</summary>
    public static VorbinPlatformType GetTargetVorbinPlatform()
    {
        var manager = VorbinSystemManagers.UnsafeInstance;
        return manager != null ? manager.platform : VorbinPlatformType.Android;
    }

    /// <summary>True when a link was given and an address was handed to the link opener.</summary>
    public static bool OpenMarketPage(string? url) => OpenMarketPage(url, GetTargetVorbinPlatform()).Length > 0;

    /// <summary>The address opened (the rewritten link); "" for an empty link.</summary>
    public static string OpenMarketPage(string? url, VorbinPlatformType platformType)
    {
        var target = CheckTargetUrl(url, platformType);
        if (target.Length == 0) return target;
        VorbinDebug.Log("OpenMarketPage: " + target);
        PlatformServices.Current.Urls.Open(target);
        return target;
    }

    public static string CheckTargetUrl(string? appOrPublisherUrl, VorbinPlatformType platformType)
        => CheckTargetUrl(appOrPublisherUrl, platformType, Application.isEditor);

    public static string CheckTargetUrl(string? appOrPublisherUrl, VorbinPlatformType platformType, bool requireBrowerUrl)
    {
        var keys = VorbinUrlKeys.GetVorbinUrlKeys(platformType);
        return keys is null ? appOrPublisherUrl ?? "" : keys.CheckTargetUrl(appOrPublisherUrl, requireBrowerUrl);
    }

    public static string GetTargetId(string? appOrPublisherUrl, VorbinPlatformType platformType)
    {
        var keys = VorbinUrlKeys.GetVorbinUrlKeys(platformType);
        return keys is null ? "" : keys.GetTargetId(appOrPublisherUrl);
    }

    public static bool IsInstalled(VorbinResponseGameInfo gameInfo) => IsInstalled(GetTargetVorbinPlatform(), gameInfo.url, 0);

    /// <summary>
    /// Whether the game of the store link is installed, asked of the platform's install check by its
    /// package id. The id ends at the first "&amp;" or "#": a link with a further parameter (a language) still
    /// names its package. A game found installed stays installed for the rest of the run.
    /// </summary>
    public static bool IsInstalled(VorbinPlatformType runtimePlatform, string? gameUrl, float simulateInstallPercent)
    {
        var url = gameUrl ?? "";
        var cache = cacheInstalledInfos.Value;
        if (cache.TryGetValue(runtimePlatform, out var known) && known.Contains(url)) return true;
        if (Application.isEditor && simulateInstallPercent > 0)
        {
            if (Rng.value >= simulateInstallPercent) return false;
            VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "Simulate ({0}) is Installed", url));
            Remember(runtimePlatform, url);
            return true;
        }
        if (runtimePlatform != VorbinPlatformType.Android)
        {
            VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "didn't integrate IsInstalled method of Platform:({0})", runtimePlatform));
            return false;
        }
        var id = PackageId(GetTargetId(url, VorbinPlatformType.Android));
        if (id.Length == 0)
        {
            VorbinDebug.LogError("Empty Bundle");
            return false;
        }
        try
        {
            if (!PlatformServices.Current.InstalledApps.IsInstalled(id)) return false;
        }
        catch (Exception e)
        {
            VorbinDebug.Log("IsInstalled " + id + " Error:" + e.Message);
            return false;
        }
        VorbinDebug.PrintMessage(id + " has Installed");
        Remember(runtimePlatform, url);
        return true;
    }

    /// <summary>The package id of a link's id part: up to the first "&amp;" or "#", blanks trimmed.</summary>
    public static string PackageId(string id)
    {
        var end = id.IndexOfAny(new[] { '&', '#' });
        return (end >= 0 ? id[..end] : id).Trim();
    }

    private static void Remember(VorbinPlatformType platform, string url)
    {
        var cache = cacheInstalledInfos.Value;
        if (!cache.TryGetValue(platform, out var list)) cache[platform] = list = new List<string>();
        if (!list.Contains(url)) list.Add(url);
    }

    /// <summary>Forgets the install answers only inside the development environment; on a device they last for the run.</summary>
    public static void ClearCacheInstalledInfos()
    {
        if (Application.isEditor) cacheInstalledInfos.Value.Clear();
    }
}
