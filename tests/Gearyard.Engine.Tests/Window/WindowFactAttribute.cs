namespace Gearyard.Engine.Tests.Window;

/// <summary>
/// A test that opens the real window and plays input into it with xdotool. It skips itself, saying why, where
/// there is no display or no xdotool; with <see cref="RequireVariable"/> set to 1 (as CI does) it runs anyway
/// and fails on what is missing.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string RequireVariable = "GEARYARD_WINDOW_TESTS";

    public WindowFactAttribute()
    {
        var missing = WhatIsMissing();
        if (missing is not null && Environment.GetEnvironmentVariable(RequireVariable) != "1")
            Skip = $"needs {missing}: run under a virtual display, for example xvfb-run -a dotnet test, with xdotool installed";
    }

    /// <summary>What the windowed tests lack here, or null.</summary>
    public static string? WhatIsMissing()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return "a display (DISPLAY is not set)";
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator).Any(d => d.Length > 0 && File.Exists(Path.Combine(d, "xdotool"))) ? null : "xdotool";
    }
}
