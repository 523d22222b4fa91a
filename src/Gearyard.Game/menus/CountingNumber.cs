using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A number on screen that follows a value: shown at once the first time, then counted up or down to each
/// new value in one second with the reward sound. Its polling routine runs while it is enabled; during a
/// count further refreshes are skipped and the next poll catches up.
/// </summary>
public abstract class CountingNumber : Behaviour
{
    public Text? text;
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

    /// <summary>The polling routine.</summary>
    protected abstract IEnumerator DoUpdate();

    /// <summary>Shows <paramref name="target"/> (last shown: <paramref name="last"/>); true when it is the number to remember now.</summary>
    protected bool Follow(int target, int last)
    {
        if (!FreshFlag) return false;
        if (firstEnter)
        {
            if (text != null) text.text = NumberText.Show(target);
            firstEnter = false;
            return true;
        }
        if (target == last) return false;
        FreshFlag = false;
        var from = text != null ? NumberText.Read(text.text, target) : target;
        StartCoroutine(DoAnim(text, from, target, 1f, () => FreshFlag = true));
        SoundSetting.PlaySound("GetReward");
        return true;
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
