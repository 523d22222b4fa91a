/*
 * Holds the publisher's link data and opens it: the publisher page goes through VorbinPlatform,
 * the social links straight to the platform's URL service. SDKManager uses it as the fallback when
 * the server supplies no usable account link.
 */
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>The publisher's store and social links, kept on the facade's object.</summary>
public class PublisherInfos : Behaviour
{
    /// <summary>Start of the store's web pages for apps, ending in "/store/apps/".</summary>
    public const string storeWebAppsStart = "https://store.example.org/store/apps/";

    public string publisherSupportEmail = "";
    public string publisherMarkDetailUrl = "";
    public string AndroidPublisherID = "";
    public string AndroidPublisherName = "";
    public string iOSPubliserID = "";
    public string facebookWebsiteLink = "";
    public string twitterWebsiteLink = "";

    public string GetPublisherPageUrl()
    {
        // An explicit URL wins, then the ID, then a store search by name. With only
        // AndroidPublisherID "123" set, the result is storeWebAppsStart followed by "dev?id=123".
        if (!string.IsNullOrEmpty(publisherMarkDetailUrl)) return publisherMarkDetailUrl;
        if (string.IsNullOrEmpty(AndroidPublisherID)) return "market://search?q=pub:" + AndroidPublisherName;
        return storeWebAppsStart + "dev?id=" + AndroidPublisherID;
    }

    public void GoToPublisherPage()
    {
        var link = GetPublisherPageUrl();
        Log.Info("Publisher Page:" + link);
        VorbinPlatform.OpenMarketPage(link);
    }

    public void OpenFacebookWebsite() => PlatformServices.Current.Urls.Open(facebookWebsiteLink);

    public void OpenTwitterWebsite() => PlatformServices.Current.Urls.Open(twitterWebsiteLink);
}
