using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A number on screen that follows a value: shown at once the first time, then counted up or down to each
/// new value in one second with the reward sound. Its polling routine runs while it is enabled.
/// </summary>
public class NumberShowWithAnim : Behaviour
{
    public Text? text;
    /// <summary>The last value shown.</summary>
    public int money = 232;
    public bool firstEnter = true;
    /// <summary>No count is running.</summary>
    public bool FreshFlag = true;

    [NonSerialized] private Coroutine? polling;

    protected override void OnEnable() => StartUpdate();

    protected override void OnDisable() => StopUpdate();

    public void StartUpdate()
    {
        StopUpdate();
        // A count cut off by a disable never finished; the next refresh catches up.
        FreshFlag = true;
        polling = StartCoroutine(DoUpdate());
    }

    public void StopUpdate()
    {
        if (polling is not null) StopCoroutine(polling);
        polling = null;
    }

    /// <summary>The polling routine; this one only waits a frame.</summary>
    protected virtual IEnumerator DoUpdate()
    {
        yield return null;
    }

    public void FreashCoins(int targetNumber)
    {
        if (!FreshFlag) return;
        if (firstEnter)
        {
            if (text != null) text.text = NumberText.Show(targetNumber);
            firstEnter = false;
            money = targetNumber;
            return;
        }
        if (targetNumber == money) return;
        FreshFlag = false;
        money = targetNumber;
        var from = text != null ? NumberText.Read(text.text, targetNumber) : targetNumber;
        StartCoroutine(DoAnim(text, from, targetNumber, 1f, () => FreshFlag = true));
        SoundSetting.PlaySound("GetReward");
    }

    /// <summary>Counts a text from one number to another; the frame time is real while time stands still.</summary>
    public static IEnumerator DoAnim(Text? text, int from, int to, float time, Action? callback)
    {
        var elapsed = 0f;
        while (elapsed <= time)
        {
            elapsed += NumberText.FrameTime;
            if (text != null) text.text = NumberText.Show((int)(elapsed / time * (to - from) + from));
            yield return null;
        }
        if (text != null) text.text = NumberText.Show(to);
        callback?.Invoke();
    }

    /// <summary>Waits the seconds of real time.</summary>
    public static IEnumerator WaitForRealSeconds(float time)
    {
        var until = Time.realtimeSinceStartup + time;
        while (Time.realtimeSinceStartup < until) yield return null;
    }

    /// <summary>Half a second: of game time while it runs, of real time while it stands still.</summary>
    public static IEnumerator HalfSecond()
    {
        if (TimeManager.IsTimeFreeze) yield return WaitForRealSeconds(0.5f);
        else yield return new WaitForSeconds(0.5f);
    }
}
