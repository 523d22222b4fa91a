/*
 * Pays coins for finished videos and keeps count of them in Preferences, so a running wait
 * survives a restart. Start restores the state from CanWatch and LastReTime, Update swaps the
 * looks as a video becomes ready or the wait runs out, and OnRewardAdCompleted pays, counts and
 * starts the wait on the third view. The wait flag blocks new requests, while nowAdState remembers
 * that a video was seen ready.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The shop's coin video: 1000 coins a view, three views, then a wait of ten minutes shown in whole minutes.
/// Its looks are the tweens "WatchAd", "NoAdToWatch" and "Wait", each put in place at once.
/// </summary>
public class ShopWacthAd : SDKComponent
{
    public const string WatchAdTween = "WatchAd";
    public const string NoAdTween = "NoAdToWatch";
    public const string WaitTween = "Wait";
    public const int Views = 3;
    public const float WaitSeconds = 600f;

    public bool nowAdState;
    public bool wait;
    public double lastTime;
    /// <summary>Minutes left.</summary>
    public Text? text;
    public int coinCount = 1000;

    protected override void Start()
    {
        nowAdState = RewardVideo.Ready;
        if (Preferences.GetInt("CanWatch", 1) == 1)
        {
            ShowByReadiness();
            Hide(WaitTween);
        }
        else
        {
            lastTime = CalendarClock.ReadDeadline("LastReTime");
            wait = true;
            Hide(WatchAdTween);
            Hide(NoAdTween);
            Show(WaitTween);
        }
    }

    protected override void Update()
    {
        // Only the change to ready is caught here; during a wait it is just remembered, for
        // ShowByReadiness to use when the wait ends.
        if (!nowAdState && RewardVideo.Ready)
        {
            nowAdState = true;
            if (!wait)
            {
                Show(WatchAdTween);
                Hide(NoAdTween);
                Hide(WaitTween);
            }
        }
        if (!wait) return;
        var left = CalendarClock.SecondsLeft(lastTime, WaitSeconds);
        // Rounded up, so 600 seconds show 10, 61 show 2 and the last minute shows 1 until zero.
        if (text != null) text.text = ((int)Math.Ceiling(left / 60)).ToString(CultureInfo.InvariantCulture);
        if (left > 0) return;
        wait = false;
        Preferences.SetInt("CanWatch", 1);
        ShowByReadiness();
        Hide(WaitTween);
    }

    private void ShowByReadiness()
    {
        if (nowAdState)
        {
            Show(WatchAdTween);
            Hide(NoAdTween);
        }
        else
        {
            Hide(WatchAdTween);
            Show(NoAdTween);
        }
    }

    /// <summary>Asks for a video, but not while the wait runs.</summary>
    public void OnWatchVideo()
    {
        if (wait) return;
        RewardVideo.Watch(this);
    }

    public void OnNoAD() => RewardVideo.ShowNoAd(gameObject);

    public override void OnRewardAdCompleted()
    {
        Log.Info(gameObject.name + "OnRewardAdCompleted -> Add Coin Count :" + coinCount.ToString(CultureInfo.InvariantCulture));
        ChangeCoin(coinCount);
        CalendarClock.WriteDeadline("LastReTime", CalendarClock.CoolDownNow + WaitSeconds);
        // From a stored 0 the views count 1, 2, 3; the third is no longer below Views, so the
        // stored count returns to 0 for the next round.
        var count = Preferences.GetInt("CanWatchTimes", 0) + 1;
        if (count < Views)
        {
            Preferences.SetInt("CanWatchTimes", count);
            wait = false;
        }
        else
        {
            Preferences.SetInt("CanWatch", 0);
            Preferences.SetInt("CanWatchTimes", 0);
            wait = true;
        }
        // Clearing this lets Update notice readiness anew; after the first two views, that swaps
        // the Wait look shown below for the WatchAd look as soon as a video is ready.
        nowAdState = false;
        lastTime = CalendarClock.ReadDeadline("LastReTime");
        Hide(WatchAdTween);
        Hide(NoAdTween);
        Show(WaitTween);
    }

    /// <summary>A gain of coins through the data facade, which the coin counters notice.</summary>
    public void ChangeCoin(int count) => Main.Sington().SpendCash(-count);

    private static void Show(string id) => UITween.SetTweenTarget(id);

    private static void Hide(string id) => UITween.SetTweenHide(id);
}
