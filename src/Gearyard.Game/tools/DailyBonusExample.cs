using System.Globalization;

namespace Gearyard.Game;

/// <summary>The daily-bonus test screen: opens the daily bonus, and shifts its last claim a day further back per press.</summary>
public class DailyBonusExample : Behaviour
{
    public const string TemplatePath = "DailyBonusCanvas";

    /// <summary>Days already shifted.</summary>
    public int d;

    public void OnOpen()
    {
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null) Log.Error("No template " + TemplatePath);
        else Instantiate(template);
    }

    /// <summary>
    /// Today's claim is undone and the last claim becomes today less the days shifted so far, so the panel sees
    /// one more day gone since it. The panel checks a day once: that check is forgotten as well, or it would not
    /// look at the shifted day again until tomorrow.
    /// </summary>
    public void OneDayLater()
    {
        var shifted = d;
        d++;
        Preferences.SetInt("HasGotReward", 0);
        Preferences.SetInt("NowDay", CalendarClock.Now.AddDays(-shifted).DayOfYear);
        Preferences.DeleteKey(DailyBonusControl.CheckedDayKey);
        Log.Info("OneDayLater");
    }
}
