namespace Gearyard.Game;

/// <summary>One day of the daily bonus row: what it grants for the day and for the day's video, and how it shows its state.</summary>
public class OneDayItem : Behaviour
{
    /// <summary>The day's grant.</summary>
    public BoundEvent todayReward = new();
    /// <summary>The grant of the day's video.</summary>
    public BoundEvent watchADsReward = new();

    public virtual void Int() { }

    /// <summary>Plays the claim of the day's reward, then calls back.</summary>
    public virtual void GetNomalReward(Action? callBack) => callBack?.Invoke();

    public virtual void GetADsReward(Action? callBack) => callBack?.Invoke();

    public virtual void SetGetNomalReward(bool isNomal) { }

    public virtual void SetWatchAds() { }

    public virtual void SetToHasGet() { }

    public virtual void SetTodayChoosed() { }

    /// <summary>Fires the day's grant, the video's grant, or both.</summary>
    public virtual void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        if (nomalReward) todayReward.Invoke();
        if (watchAdsReward) watchADsReward.Invoke();
    }
}
