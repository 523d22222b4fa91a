/*
 * Shows one of two objects depending on whether a rewarded video is ready, and routes taps and
 * finished videos to events. Each frame CheckAdState polls RewardVideo.Ready, and SetAdState
 * toggles the objects only when the flag differs from the one last applied.
 */
namespace Gearyard.Game;

/// <summary>A rewarded-video button that shows one of two objects by readiness and fires its reward event after a video.</summary>
public class WatchAdButtonWithTwoStates : SDKComponent
{
    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;
    public bool adStateFlag;
    public bool preAdStateFalg = true;
    public GameObject? availableObject;
    public GameObject? noAvailableObject;
    [NonSerialized] public Action? onClickWatchVideoAnalyticsAction;
    public BoundEvent onNoAvailable = new();
    public BoundEvent OnReward = new();

    protected override void Awake()
    {
        // Applied directly, because preAdStateFalg starts true: through CheckAdState(false) a
        // ready video would count as no change and neither object would be toggled.
        adStateFlag = RewardVideo.Ready;
        SetAdState();
    }

    protected override void Update() => CheckAdState(false);

    public void SetAdState()
    {
        ToggleActive(availableObject, adStateFlag);
        ToggleActive(noAvailableObject, !adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = RewardVideo.Ready;
        if (ignorePreState || adStateFlag != preAdStateFalg) SetAdState();
    }

    public void CheckVidwoAdPreloadState() => CheckAdState(false);

    public void OnClickWatchVideo()
    {
        onClickWatchVideoAnalyticsAction?.Invoke();
        // Counted before the readiness test, so taps that find no video count too; an empty key
        // word logs nothing.
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "tap times {0}");
        if (RewardVideo.Ready) RewardVideo.Watch(this);
        else onNoAvailable.Invoke();
    }

    public override void OnRewardAdCompleted()
    {
        CheckAdState(false);
        OnReward.Invoke();
    }

    public void OnNoAD() => RewardVideo.ShowNoAd(gameObject);

    public static void ToggleActive(GameObject? obj, bool flag) => UnlockTypePanel.ToggleOjectActive(obj, flag);
}
