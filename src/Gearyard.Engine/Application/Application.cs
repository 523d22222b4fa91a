namespace Gearyard.Engine;

/// <summary>The running program: identity, folders, quitting and the hooks the desktop sends.</summary>
public static class Application
{
    public const string productName = "Gearyard";
    public const string companyName = "Gearyard";
    public const string identifier = "org.gearyard.game";
    public const string version = "1.0.0";

    public static bool isPlaying => true;
    public static bool isEditor => false;
    public static bool isMobilePlatform => false;
    public static RuntimePlatform platform
        => EngineRuntime.Current.Host.IsHeadless ? RuntimePlatform.Headless
        : OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;

    /// <summary>The user data folder: preferences, logs, analytics and caches live here.</summary>
    public static string persistentDataPath => EngineRuntime.Current.Options.DataDirectory;
    public static string temporaryCachePath => Path.Combine(EngineRuntime.Current.Options.DataDirectory, "cache");
    public static string dataPath => AppContext.BaseDirectory;
    public static string streamingAssetsPath => Path.Combine(AppContext.BaseDirectory, "assets");

    public static int targetFrameRate { get; set; } = 60;
    public static bool runInBackground { get; set; } = true;
    public static bool isFocused => EngineRuntime.Current.focused;
    public static bool isQuitting => EngineRuntime.Current.quitRequested;

    /// <summary>English name of the user's interface language.</summary>
    public static string systemLanguage
    {
        get
        {
            var c = System.Globalization.CultureInfo.CurrentUICulture;
            if (c.Equals(System.Globalization.CultureInfo.InvariantCulture)) return "English";
            while (!c.IsNeutralCulture && !c.Parent.Equals(System.Globalization.CultureInfo.InvariantCulture)) c = c.Parent;
            return c.EnglishName;
        }
    }

    /// <summary>Ends the run after this frame; every component gets its quit call.</summary>
    public static void Quit() => EngineRuntime.Current.RequestQuit(0);

    /// <summary>Ends the run after this frame, telling the caller how: a code other than 0 reports a failure.</summary>
    public static void Quit(int exitCode) => EngineRuntime.Current.RequestQuit(exitCode);

    // Subscribers belong to the run that added them: a new runtime starts with none.
    private static readonly RunLocal<Action?> quit = new(() => null);
    private static readonly RunLocal<Action<bool>?> focus = new(() => null);

    public static event Action? quitting { add => quit.Value += value; remove => quit.Value -= value; }
    public static event Action<bool>? focusChanged { add => focus.Value += value; remove => focus.Value -= value; }

    internal static void RaiseQuitting() { try { quit.Value?.Invoke(); } catch (Exception e) { Log.Exception(e); } }
    internal static void RaiseFocus(bool f) { try { focus.Value?.Invoke(f); } catch (Exception e) { Log.Exception(e); } }
}
