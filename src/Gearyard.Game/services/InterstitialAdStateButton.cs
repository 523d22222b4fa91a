/*
 * Keeps a button's two sets of objects in step with interstitial readiness and passes taps to the
 * ads facade. Start applies the first state unconditionally; afterwards Update polls through
 * CheckAdState and touches the objects only when the answer changes. DetectAdState refreshes three
 * readiness flags on each call, and the same auto-detect setting steers both the look and the
 * showing.
 */
namespace Gearyard.Game;

/// <summary>A button whose look follows whether an interstitial (of its kind, or any) is ready, and that shows one.</summary>
public class InterstitialAdStateButton : Behaviour
{
    public bool adStateFlag;
    public bool preAdStateFalg = true;
    public SDKManager.InterstitialAdsType adType = SDKManager.InterstitialAdsType.InterstitialHouseAd;
    public bool autoDetectAdStateAndChangeType = true;
    public bool isInterstitialAdReadyFlag;
    public bool isInterstitialHouseAdReadyFlag;
    public bool isFullScreenInterstitialHouseAdReadyFlag;
    public List<GameObject?> availableStateItems = new();
    public List<GameObject?> noAvailableStateItems = new();

    public void ShowInterstitialAds()
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);
    }

    public bool DetectAdState()
    {
        // A null facade leaves all three flags false, so the button takes its unavailable look.
        var facade = SDKManager.Instance();
        isInterstitialAdReadyFlag = facade != null && facade.IsInterstitialAdReady();
        isInterstitialHouseAdReadyFlag = facade != null && facade.IsInterstitialHouseAdReady();
        isFullScreenInterstitialHouseAdReadyFlag = facade != null && facade.IsFullScreenInterstitialHouseAdReady();
        // Any ready kind is enough here, because ShowInterstitialAds passes the same flag and lets
        // the facade swap the type.
        if (autoDetectAdStateAndChangeType) return isInterstitialAdReadyFlag || isInterstitialHouseAdReadyFlag || isFullScreenInterstitialHouseAdReadyFlag;
        return adType switch
        {
            SDKManager.InterstitialAdsType.InterstitialHouseAd => isInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd => isFullScreenInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.InterstitialAd => isInterstitialAdReadyFlag,
            _ => false,
        };
    }

    public void SetAdState(bool flag)
    {
        // Both flags move together, otherwise the next CheckAdState would see a difference and
        // toggle again.
        adStateFlag = preAdStateFalg = flag;
        InterstitalHouseAdPanel.ToggleOjectActive(availableStateItems, flag);
        InterstitalHouseAdPanel.ToggleOjectActive(noAvailableStateItems, !flag);
    }

    public void SetAdState() => SetAdState(adStateFlag);

    protected override void Start() => SetAdState(DetectAdState());

    protected override void Update() => CheckAdState();

    public void CheckAdState()
    {
        adStateFlag = DetectAdState();
        if (adStateFlag != preAdStateFalg) SetAdState(adStateFlag);
    }
}
