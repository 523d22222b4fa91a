/*
 * Shows one day's reward and credits its coins to the user data. DailyBonusCtrl drives it:
 * SetToHasGet for days already paid, ShowAnimate for the day being paid, which schedules
 * PlayGetCoins and, through it, PlaySound. Awake has to run before either, since it hides both
 * marks and builds the audio source.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>A day of the older five-day bonus: its coins, a today mark and a got mark; it pays its coins itself.</summary>
public class DayItem : Behaviour
{
    public Text? day;
    public Text? money;
    public Image? TodayImage;
    public Image? hasImage;
    public int coins;
    public bool hideMoney;
    public Animator? showAnimator;
    public AudioClip? sound;
    [NonSerialized] public AudioSource? getCoinsAudio;

    protected override void Awake()
    {
        getCoinsAudio = gameObject.AddComponent<AudioSource>();
        // The clip is taken once here, so assigning sound later does not change what plays.
        getCoinsAudio.clip = sound;
        getCoinsAudio.loop = false;
        getCoinsAudio.playOnAwake = false;
        SoundSetting.AdditionSoundAudio(getCoinsAudio, false);
        if (showAnimator == null) showAnimator = GetComponent<Animator>();
        if (money != null) money.text = hideMoney ? "+???" : "+" + NumberText.Show(coins);
        UnlockTypePanel.ToggleOjectActive(TodayImage, false);
        UnlockTypePanel.ToggleOjectActive(hasImage, false);
    }

    /// <summary>Today's day: the coins are paid at once, and shown arriving a second later.</summary>
    public void ShowAnimate()
    {
        var user = Main.Sington().GetUserData();
        // Each call pays again; the once-a-day rule is kept by the caller, which checks
        // DailyBonusCtrl.IsGot first.
        user.money += coins;
        UnlockTypePanel.ToggleOjectActive(TodayImage, true);
        if (day != null)
        {
            day.text = "TODAY";
            day.color = Color.White;
        }
        Invoke(nameof(PlayGetCoins), 1f);
    }

    public void PlayGetCoins()
    {
        // Written again because a day with hideMoney set has shown "+???" until now.
        if (money != null) money.text = "+" + NumberText.Show(coins);
        UnlockTypePanel.ToggleOjectActive(hasImage, true);
        if (showAnimator != null) showAnimator.SetTrigger("GetCoins");
        PlaySound();
    }

    public void PlaySound()
    {
        if (getCoinsAudio != null && getCoinsAudio.clip is not null) getCoinsAudio.Play();
    }

    public void SetToHasGet()
    {
        if (money != null) money.text = "";
        UnlockTypePanel.ToggleOjectActive(hasImage, true);
    }

    public void SetToNoGet() { }
}
