using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content;

/// <summary>The templates of the ads, analytics, rate-me and cross-promotion services.</summary>
public static class ServicesContent
{
    public static void Register()
    {
        Resources.RegisterTemplate(nameof(SDKManager), BuildFacade);
        Resources.RegisterTemplate(nameof(CashAdsManagers), BuildAdWrapper);
        Resources.RegisterTemplate(nameof(RatemeLevelHandler), () => new GameObject(nameof(RatemeLevelHandler), typeof(RatemeLevelHandler)));
        Resources.RegisterTemplate(nameof(VorbinSystemManagers), BuildCrossPromoManager);
        Services.CrossPromo.CrossPromoTemplates.Register();
    }

    private static GameObject BuildFacade()
    {
        var go = new GameObject(nameof(SDKManager));
        var facade = go.AddComponent<SDKManager>();
        facade.showHouseAdWhileNoInterstitialAds = false;
        var publisher = go.AddComponent<PublisherInfos>();
        publisher.AndroidPublisherName = "Gearyard";
        // A web page, which the desktop can open; with none, the page would be a store link it cannot.
        publisher.publisherMarkDetailUrl = "https://gearyard.example.org/games";
        publisher.publisherSupportEmail = "mailto:support@gearyard.example.org";
        facade.publisherInfos = publisher;
        facade.appInfos = go.AddComponent<AppInfos>();
        return go;
    }

    private static GameObject BuildAdWrapper()
    {
        var go = new GameObject(nameof(CashAdsManagers));
        var wrapper = go.AddComponent<CashAdsManagers>();
        wrapper.appKey = "gearyard-desktop";
        // The network's event receiver: a template of its own, made as the wrapper's child when it starts.
        wrapper.mediationEventsTemplate = new GameObject("AdMediationEvents");
        return go;
    }

    /// <summary>The cross-promo manager with the media each display needs: icons for banners and lists, a picture per house ad, a clip for videos.</summary>
    private static GameObject BuildCrossPromoManager()
    {
        var go = new GameObject(nameof(VorbinSystemManagers));
        var manager = go.AddComponent<VorbinSystemManagers>();
        manager.vorbinListResourceTypes = new[]
        {
            VorbinResourceType.Icon, VorbinResourceType.InterstitialHouseAd, VorbinResourceType.RectangleHouseAd,
            VorbinResourceType.FullScreenHouseAd, VorbinResourceType.ShortVideo,
        };
        manager.vorbinListReplaceRequireResourceTypes = new[] { VorbinResourceType.Icon };
        manager.vorbinBannerResourceTypes = new[] { VorbinResourceType.Icon };
        manager.vorbinInterstitialResourceTypes = new[] { VorbinResourceType.InterstitialHouseAd };
        manager.vorbinFullScreenInterstitialResourceTypes = new[] { VorbinResourceType.FullScreenHouseAd };
        manager.vorbinVideoResourceTypes = new[] { VorbinResourceType.ShortVideo };
        manager.unVorbinResourceTypes = new[] { VorbinResourceType.Icon };
        return go;
    }
}
