namespace Gearyard.Game;

/// <summary>
/// A rewarded-video button whose owner sets what a tap and a finished video do. It redraws its ready and
/// not-ready look only when readiness changes. It asks for no video itself: the owner does, in its tap call.
/// </summary>
public abstract class RewardWatchAdButtonBase<TSelf> : SDKComponent where TSelf : RewardWatchAdButtonBase<TSelf>
{
    /// <summary>A video is ready.</summary>
    public bool adStateFlag;
    /// <summary>The state last drawn.</summary>
    public bool preAdStateFalg = true;
    public Text? adStateAvailableText;
    public Text? adStateNoAvailableText;
    public Image? adStateImage;
    public Sprite? availableSprite;
    public Sprite? noAvailableSprite;
    [NonSerialized] public Action? availableAction;
    [NonSerialized] public Action? noAvailableAction;
    [NonSerialized] public Action? finishWatchAdAction;
    [NonSerialized] public Action<TSelf>? availableActionButton;
    [NonSerialized] public Action<TSelf>? noAvailableActionButton;
    [NonSerialized] public Action<TSelf>? finishWatchAdActionButton;
    public bool showNoVailableAdDialog = true;

    private TSelf Self => (TSelf)this;

    protected override void Awake()
    {
        adStateFlag = RewardVideo.Ready;
        SetAdState();
    }

    protected override void Update()
    {
        adStateFlag = RewardVideo.Ready;
        if (adStateFlag != preAdStateFalg) SetAdState();
    }

    public void SetAdState()
    {
        UnlockTypePanel.ToggleOjectActive(adStateNoAvailableText, !adStateFlag);
        UnlockTypePanel.ToggleOjectActive(adStateAvailableText, adStateFlag);
        if (adStateImage != null)
        {
            adStateImage.sprite = adStateFlag ? availableSprite : noAvailableSprite;
            AfterImageChanged(adStateImage);
        }
        preAdStateFalg = adStateFlag;
    }

    protected virtual void AfterImageChanged(Image image) { }

    public void OnClickWatchVideo()
    {
        if (RewardVideo.Ready)
        {
            availableAction?.Invoke();
            availableActionButton?.Invoke(Self);
            return;
        }
        noAvailableAction?.Invoke();
        noAvailableActionButton?.Invoke(Self);
        if (showNoVailableAdDialog) OnClickNoAvailableVideo();
    }

    public void OnClickNoAvailableVideo() => RewardVideo.ShowNoAd(gameObject);

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke(Self);
    }
}
