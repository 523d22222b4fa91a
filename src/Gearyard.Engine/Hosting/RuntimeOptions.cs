namespace Gearyard.Engine.Hosting;

/// <summary>How a runtime is set up: where its data lives and whether its preferences touch the disk.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The user data folder (preferences, log, analytics, caches).</summary>
    public string DataDirectory { get; init; } = DefaultDataDirectory();

    /// <summary>False keeps preferences in memory (tests).</summary>
    public bool PersistPreferences { get; init; } = true;

    /// <summary>False keeps the log on the console and listeners only.</summary>
    public bool WriteLogFile { get; init; } = true;

    public string PreferencesFile => Path.Combine(DataDirectory, "preferences.json");
    public string LogFile => Path.Combine(DataDirectory, "gearyard.log");

    /// <summary>$XDG_DATA_HOME/Gearyard, else ~/.local/share/Gearyard (the platform's local application data elsewhere).</summary>
    public static string DefaultDataDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Gearyard");
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", "Gearyard");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Gearyard");
    }

    /// <summary>Options for a test: a fresh temporary folder, preferences in memory, no log file.</summary>
    public static RuntimeOptions ForTests() => new()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "gearyard-test-" + Guid.NewGuid().ToString("N")),
        PersistPreferences = false,
        WriteLogFile = false,
    };
}
