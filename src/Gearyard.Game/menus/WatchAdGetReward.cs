using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A video button with a cool-down: after <see cref="watchTimes"/> paid videos it waits
/// <see cref="waitTime"/> seconds, shown as minutes and seconds. Its counters and deadline live in the
/// preference store under its key word, so buttons with different key words count apart.
/// </summary>
public class WatchAdGetReward : SDKComponent
{
    /// <summary>Prefix of the preference keys.</summary>
    public string keyWord = "";
    public Button? watchAdButton;
    public Button? waitAdButton;
    public Button? noAdButton;
    /// <summary>The time left, as mm:ss.</summary>
    public Text? text;
    public int watchTimes = 3;
    public float waitTime = 600f;
    public bool nowAdState;
    public bool wait;
    /// <summary>The deadline, on the cool-down clock.</summary>
    public double lastTime;
    public float keepTime;
    public BoundEvent OnReward = new();
    public bool autoAddWatchAdButtonEffect = true;

    private string CanWatchKey => keyWord + "CanWatch";
    private string CanWatchTimesKey => keyWord + "CanWatchTimes";
    private string LastReTimeKey => keyWord + "LastReTime";

    protected override void Start()
    {
        if (autoAddWatchAdButtonEffect)
        {
            WatchAdGetRewardButtonEffect.AddTo(watchAdButton, true);
            WatchAdGetRewardButtonEffect.AddTo(waitAdButton, false);
            WatchAdGetRewardButtonEffect.AddTo(noAdButton, false);
        }
        if (watchAdButton != null) watchAdButton.onClick.AddListener(OnWatchVideo);
        nowAdState = RewardVideo.Ready;
        if (Preferences.GetInt(CanWatchKey, 1) == 1) wait = false;
        else
        {
            lastTime = CalendarClock.ReadDeadline(LastReTimeKey);
            wait = true;
        }
        FreshButtonState();
    }

    public void FreshButtonState()
    {
        ToggleButton(watchAdButton, nowAdState && !wait);
        ToggleButton(noAdButton, !nowAdState && !wait);
        ToggleButton(waitAdButton, wait);
    }

    protected override void Update()
    {
        nowAdState = RewardVideo.Ready;
        if (wait)
        {
            var left = (float)CalendarClock.SecondsLeft(lastTime, waitTime);
            if (text != null) text.text = TimeLeftText(left);
            if (left <= 0)
            {
                wait = false;
                Preferences.SetInt(CanWatchKey, 1);
            }
        }
        FreshButtonState();
        if (keepTime > 0) keepTime -= Time.unscaledDeltaTime;
    }

    /// <summary>Whole minutes and seconds left, two digits each: 09:05.</summary>
    public static string TimeLeftText(float left)
    {
        var minutes = (int)(left / 60);
        var seconds = (int)(left - minutes * 60);
        return minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Asks for a video, but not while the cool-down runs.</summary>
    public void OnWatchVideo()
    {
        if (wait) return;
        RewardVideo.Watch(this);
    }

    public override void OnRewardAdCompleted()
    {
        Log.Info(gameObject.name + "OnRewardAdCompleted");
        if (keepTime > 0) return;
        keepTime = 0.5f;
        CalendarClock.WriteDeadline(LastReTimeKey, CalendarClock.CoolDownNow + waitTime);
        var count = Preferences.GetInt(CanWatchTimesKey, 0) + 1;
        if (count < watchTimes)
        {
            Preferences.SetInt(CanWatchTimesKey, count);
            wait = false;
        }
        else
        {
            Preferences.SetInt(CanWatchKey, 0);
            Preferences.SetInt(CanWatchTimesKey, 0);
            wait = true;
        }
        nowAdState = RewardVideo.Ready;
        lastTime = CalendarClock.ReadDeadline(LastReTimeKey);
        FreshButtonState();
        OnReward.Invoke();
    }

    /// <summary>Shows or hides a button's object only when that changes it.</summary>
    public static void ToggleButton(Button? button, bool flag) => UnlockTypePanel.ToggleOjectActive(button, flag);
}
