using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// The one logging gate of the cross-promo package: every line gets the package prefix and the real time.
/// Debug lines wait for the switch; printed lines, warnings and errors are always written.
/// </summary>
public static class VorbinDebug
{
    public const string additionInfoFormat = "VorbinSystem:\t{0} -> Time:{1}";
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisableVorbin = "Has Disable Vorbin";
    public const string HasReachTheEnd = "Has Reach The End";

    private static bool _showDebugLog;

    public static bool showDebugLog => _showDebugLog;

    public static void SetDebug(bool flag) => _showDebugLog = flag;

    /// <summary>Lines longer than this are cut: replies quoted in a line come from a server, which must not flood the log.</summary>
    public const int MaxLineLength = 4000;

    public static string AppendInfo(string message)
        => string.Format(CultureInfo.InvariantCulture, additionInfoFormat, Shorten(message, MaxLineLength), Time.realtimeSinceStartup);

    /// <summary>The text, cut after <paramref name="max"/> characters with a note of its length.</summary>
    public static string Shorten(string? text, int max)
        => text is null ? "" : text.Length <= max ? text : text[..max] + "...(" + text.Length.ToString(CultureInfo.InvariantCulture) + " characters)";

    public static void Log(string message, object? context = null)
    {
        if (_showDebugLog) Gearyard.Engine.Log.Info(AppendInfo(message), context);
    }

    public static void PrintMessage(string message, object? context = null) => Gearyard.Engine.Log.Info(AppendInfo(message), context);

    public static void LogWarning(string message, object? context = null) => Gearyard.Engine.Log.Warning(AppendInfo(message), context);

    public static void LogError(string message, object? context = null) => Gearyard.Engine.Log.Error(AppendInfo(message), context);

    public static void LogToDoTestInfo(string message, object? context = null)
        => Gearyard.Engine.Log.Warning(" <- todo test log -> " + AppendInfo(message), context);
}
