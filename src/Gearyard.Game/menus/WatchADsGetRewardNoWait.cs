namespace Gearyard.Game;

/// <summary>
/// A video button without a cool-down: after a paid video it hides until a video is ready again. A reward
/// delivered twice within half a second is paid once.
/// </summary>
public class WatchADsGetRewardNoWait : SDKComponent
{
    public string keyWord = "";
    public Button? watchAdButton;
    public Button? noAdButton;
    public bool nowAdState;
    public float keepTime;
    public BoundEvent OnReward = new();

    protected override void Start()
    {
        WatchAdGetRewardButtonEffect.AddTo(watchAdButton, true, 0.5f, 0.05f);
        WatchAdGetRewardButtonEffect.AddTo(noAdButton, false);
        if (watchAdButton != null) watchAdButton.onClick.AddListener(OnWatchVideo);
        nowAdState = RewardVideo.Ready;
        Show(nowAdState);
    }

    protected override void Update()
    {
        if (!nowAdState)
        {
            if (RewardVideo.Ready)
            {
                nowAdState = true;
                Show(true);
            }
            else Show(false);
        }
        if (keepTime > 0) keepTime -= Time.deltaTime;
    }

    private void Show(bool videoButton)
    {
        UnlockTypePanel.ToggleOjectActive(watchAdButton, videoButton);
        UnlockTypePanel.ToggleOjectActive(noAdButton, !videoButton);
    }

    public void OnWatchVideo() => RewardVideo.Watch(this);

    public override void OnRewardAdCompleted()
    {
        if (keepTime > 0) return;
        keepTime = 0.5f;
        nowAdState = false;
        Show(false);
        OnReward.Invoke();
    }
}
