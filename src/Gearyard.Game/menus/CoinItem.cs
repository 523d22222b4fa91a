/*
 * Shows one coin day of the daily bonus row. Int, run from Awake, finds the rise animation on each
 * amount's text and adds an audio source for the chime. On a claim DailyBonusControl calls
 * InvokeRewardEvent, which runs the base event and plays the chime, and then GetNomalReward or
 * GetADsReward, which both go through Rise.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>A day of coins: its two amounts, a rising "+N" for each claim, a got mark and a chime of its own.</summary>
public class CoinItem : OneDayItem
{
    public GameObject? nomalRewardShow;
    public GameObject? ADRewardShow;
    public GameObject? hasGotRewardShow;
    public AudioClip? sound;
    [NonSerialized] public AudioSource? getRewardsAudio;
    public Text? nomalReward;
    public Text? ADReward;
    public Image? icon;
    [NonSerialized] public GetRewardAnim? nomalRewardAnim;
    [NonSerialized] public GetRewardAnim? ADsRewardAnim;
    public Text? dayText;

    protected override void Awake() => Int();

    public override void Int()
    {
        nomalRewardAnim = AnimOf(nomalReward);
        ADsRewardAnim = AnimOf(ADReward);
        // Both start hidden; the row's refresh, run from its Start, then turns on the ones that
        // apply.
        UnlockTypePanel.ToggleOjectActive(hasGotRewardShow, false);
        UnlockTypePanel.ToggleOjectActive(ADRewardShow, false);
        getRewardsAudio = gameObject.AddComponent<AudioSource>();
        getRewardsAudio.clip = sound;
        getRewardsAudio.loop = false;
        getRewardsAudio.playOnAwake = false;
        SoundSetting.AdditionSoundAudio(getRewardsAudio, false);
    }

    private static GetRewardAnim? AnimOf(Text? text)
    {
        if (text == null) return null;
        var a = text.GetComponent<GetRewardAnim>();
        // Returns a plain null for whatever == treats as null, because Rise tests with "is null",
        // which ignores an overloaded operator.
        return a == null ? null : a;
    }

    public override void GetNomalReward(Action? callBack)
    {
        SetTodayChoosed();
        SetGetNomalReward(false);
        Rise(nomalRewardAnim, callBack);
    }

    public override void GetADsReward(Action? callBack) => Rise(ADsRewardAnim, callBack);

    /// <summary>
    /// Without an animation the callback runs at once, otherwise after animTime, so a caller gets
    /// its callback either way.
    /// </summary>
    private void Rise(GetRewardAnim? anim, Action? callBack)
    {
        if (anim is null)
        {
            callBack?.Invoke();
            return;
        }
        anim.PlayAnim();
        if (callBack is null) return;
        Tweening.DelayedCall(anim.animTime, () =>
        {
            // The item may be destroyed during the delay; the callback is then dropped.
            if (this != null) callBack();
        }, true).SetTarget(this);
    }

    public override void SetWatchAds() => UnlockTypePanel.ToggleOjectActive(ADRewardShow, true);

    public override void SetToHasGet()
    {
        UnlockTypePanel.ToggleOjectActive(hasGotRewardShow, true);
        UnlockTypePanel.ToggleOjectActive(ADRewardShow, false);
    }

    public override void SetTodayChoosed()
    {
        if (dayText != null) dayText.text = "Today";
    }

    /// <summary>
    /// Coins keep the same look here, so calls from a claim or a row refresh change nothing.
    /// </summary>
    public override void SetGetNomalReward(bool isNomal) { }

    public override void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        base.InvokeRewardEvent(nomalReward, watchAdsReward);
        PlaySound();
    }

    public void PlaySound()
    {
        if (getRewardsAudio != null && getRewardsAudio.clip is not null) getRewardsAudio.Play();
    }
}
