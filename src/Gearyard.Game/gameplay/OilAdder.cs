using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The run-long fuel service of the crane free mode. While the drive is pressed there (its drive switch sets
/// <see cref="decreaseOil"/>) the tank drains in 0.1 s ticks; outside the level scene it refills with the
/// clock, one unit every <see cref="oneLifeWaitTime"/> seconds, also for the time the game was closed. The
/// first tick that finds the tank empty posts "OnBuyOil" (once per emptying) and stops the drain.
/// </summary>
public class OilAdder : SDKComponent
{
    public const string ObjectName = "OilAdderSington";
    public const string FirstStartKey = "fristStart_Oil";
    public const float TickSeconds = 0.1f;

    private static readonly RunLocal<OilAdder?> held = new(() => null);

    /// <summary>Seconds until the tank is full, for display.</summary>
    public float remainAddoilTime;
    /// <summary>Clock value (day of the year × 86400 + seconds since midnight) at which the next unit is due.</summary>
    public double lastLifeTime;
    /// <summary>Seconds per refilled unit.</summary>
    public float oneLifeWaitTime;
    /// <summary>Preference key of the due time.</summary>
    public string lastRemainTime_Oil = "lastRemainTime_Oil";
    /// <summary>The next emptying posts "OnBuyOil".</summary>
    public bool postOnBuyOil = true;
    /// <summary>The drain is on.</summary>
    public bool decreaseOil;
    public float waitTimeToCheckDecreaseOil = TickSeconds;
    /// <summary>Fuel taken per drain tick.</summary>
    public float DecreaseOilPerSecond = 20f;

    [NonSerialized] private bool started;

    public static OilAdder? sington
    {
        get
        {
            var s = held.Value;
            return s == null ? null : s;
        }
    }

    /// <summary>The service, made on first use (from any scene) on an object kept across scene loads.</summary>
    public static OilAdder GetSington()
    {
        var s = sington;
        if (s == null)
        {
            s = RunLongSingleton.Create<OilAdder>(ObjectName);
            held.Value = s;
        }
        return s;
    }

    protected override void Awake() => RunLongSingleton.Claim(held, this);

    /// <summary>Once per run: the rates, the first due time on a new device, the due time read back, the drain.</summary>
    protected override void Start()
    {
        if (started) return;
        started = true;
        var user = User();
        oneLifeWaitTime = user.MaxOil > 0f ? user.oilAddTime / user.MaxOil : 0f;
        DecreaseOilPerSecond = user.oilFullUseTime > 0f ? user.MaxOil / user.oilFullUseTime * TickSeconds : 0f;
        var now = CalendarClock.CoolDownNow;
        if (Preferences.GetInt(FirstStartKey, 0) == 0)
        {
            Preferences.SetInt(FirstStartKey, 1);
            WriteDue(now + oneLifeWaitTime);
        }
        lastLifeTime = ReadDue(now);
        StartCoroutine(DecreaseOil());
    }

    private static UserDataRecord User() => Main.Sington().GetUserData();

    // ---------------------------------------------------------------- the tank

    /// <summary>The fuel in percent.</summary>
    public float OilPesent()
    {
        var user = User();
        return user.MaxOil == 100f ? user.gameOil : user.MaxOil > 0f ? user.gameOil / user.MaxOil * 100f : 0f;
    }

    public bool OilIsFull()
    {
        var user = User();
        return user.gameOil >= user.MaxOil;
    }

    /// <summary>The clock refill runs: never in the level scene of the crane free mode, else while the tank is not full.</summary>
    public bool CanUpdateOil()
    {
        if (InLevelScene() && Main.Sington().GetNowModeData().Key == CarParkGameRule.CraneFreeModeKey) return false;
        return !OilIsFull();
    }

    /// <summary>Fuel comes with the clock only outside the level scene.</summary>
    public bool CanAddOil() => !InLevelScene();

    private static bool InLevelScene() => SceneManager.GetActiveScene().name == SRScenes.ingame.name;

    public void AddPlayerLife(float i)
    {
        var user = User();
        if (CanAddOil() && user.gameOil < user.MaxOil) user.gameOil = Math.Min(user.gameOil + i, user.MaxOil);
    }

    /// <summary>A video's reward: added anywhere, up to a full tank.</summary>
    public void WatchADsdPlayerLife(float i)
    {
        var user = User();
        if (user.gameOil < user.MaxOil) user.gameOil = Math.Min(user.gameOil + i, user.MaxOil);
    }

    /// <summary>One drain tick: fuel goes while there is any (perhaps a little below 0); the first tick at empty announces it once.</summary>
    public void DecreasePLayerLife(float i)
    {
        var user = User();
        if (user.gameOil > 0f)
        {
            user.gameOil -= i;
            postOnBuyOil = true;
            return;
        }
        user.gameOil = 0f;
        if (!postOnBuyOil) return;
        postOnBuyOil = false;
        Invoke(nameof(DelayPost), TickSeconds);
    }

    public void DelayPost()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.OnBuyOil);
        decreaseOil = false;
    }

    /// <summary>
    /// The drain, every 0.1 s of game time (so none while time stands still). Outside the level scene it takes
    /// nothing, whatever the switch was left at when the free mode ended.
    /// </summary>
    public IEnumerator DecreaseOil()
    {
        while (true)
        {
            yield return new WaitForSeconds(waitTimeToCheckDecreaseOil);
            if (decreaseOil && !CanAddOil()) DecreasePLayerLife(DecreaseOilPerSecond);
        }
    }

    // ---------------------------------------------------------------- the clock refill

    protected override void Update()
    {
        var user = User();
        var w = (double)oneLifeWaitTime;
        var now = CalendarClock.CoolDownNow;
        // Seconds until the next unit; a due time written before New Year is measured against last year.
        var c = CalendarClock.SecondsLeft(lastLifeTime, w);
        if (CanUpdateOil())
        {
            if (c < -w)
            {
                AddPlayerLife((float)Math.Floor(Math.Abs(c / w)));
                SetDue(now + w);
            }
            else if (c <= 0)
            {
                AddPlayerLife(1f);
                SetDue(now + w);
                remainAddoilTime = (float)((user.MaxOil - user.gameOil) * w + c);
            }
            else remainAddoilTime = (float)((user.MaxOil - user.gameOil) * w + c);
        }
        else
        {
            remainAddoilTime = (float)((user.MaxOil - user.gameOil) * w);
            if (c <= 0) SetDue(now + w);
        }
    }

    private void SetDue(double due)
    {
        WriteDue(due);
        lastLifeTime = ReadDue(due);
    }

    private void WriteDue(double due) => Preferences.SetString(lastRemainTime_Oil, due.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>The stored due time; a text that does not read (a broken store) gives <paramref name="now"/> + one unit's wait.</summary>
    private double ReadDue(double now)
    {
        var text = Preferences.GetString(lastRemainTime_Oil, "");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var due)) return due;
        Log.Error("OilAdder: the stored fuel time \"" + text + "\" does not read; the next unit is due in " + oneLifeWaitTime.ToString(CultureInfo.InvariantCulture) + " s");
        due = now + oneLifeWaitTime;
        WriteDue(due);
        return due;
    }

    /// <summary>The clock text of the level panels: mm:ss below an hour, else hh:mm:ss.</summary>
    public static void SetTime(Text? text, float time)
    {
        if (text != null) text.text = ModeInGameUI.TimeText(time);
    }
}
