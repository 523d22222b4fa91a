/*
 * Switches Screen.sleepTimeout between never sleeping and the system setting as the application
 * starts, pauses, changes focus or quits. The first component to start is stored and kept across
 * scene loads. The engine callbacks go through two setters, each gated by its own public flag.
 */
namespace Gearyard.Game;

/// <summary>Keeps the screen awake while the game has focus, and gives the system setting back on pause, focus loss and quit.</summary>
public class ScreenSleepManager : Behaviour
{
    public bool disableScreenSleepWhenFocuson = true;
    /// <summary>
    /// Also governs pause and focus loss, not only quitting; when false, all three leave the
    /// timeout unchanged.
    /// </summary>
    public bool enableScreenSlepWhenQuit = true;

    private static readonly RunLocal<ScreenSleepManager?> instance = new(() => null);

    /// <summary>
    /// Turns a stored component that compares equal to null into a plain null, which the "is not
    /// null" test in Start relies on.
    /// </summary>
    public static ScreenSleepManager? _instance => instance.Value == null ? null : instance.Value;

    /// <summary>Names its object after the class.</summary>
    public void Reset() => gameObject.name = nameof(ScreenSleepManager);

    protected override void Start()
    {
        // A second copy destroys its whole object and returns before it sets the timeout.
        if (_instance is not null && _instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance.Value = this;
        DontDestroyOnLoad(gameObject);
        SetScreenNeverSleep();
    }

    public void SetScreenNeverSleep()
    {
        if (disableScreenSleepWhenFocuson) Screen.sleepTimeout = SleepTimeout.NeverSleep;
    }

    public void SetScreenSleepWithSystemSetting()
    {
        if (enableScreenSlepWhenQuit) Screen.sleepTimeout = SleepTimeout.SystemSetting;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SetScreenSleepWithSystemSetting();
        else SetScreenNeverSleep();
        // Reads the timeout back after the setter, so the log shows the old value when a flag
        // blocked the change.
        Log.Info("OnApplicationPause : " + paused + " -> sleepTimeout : " + Screen.sleepTimeout.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) SetScreenNeverSleep();
        else SetScreenSleepWithSystemSetting();
        Log.Info("OnApplicationFocus : " + focused + " -> sleepTimeout : " + Screen.sleepTimeout.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnApplicationQuit()
    {
        SetScreenSleepWithSystemSetting();
        Log.Info("OnApplicationQuit -> sleepTimeout : " + Screen.sleepTimeout.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
