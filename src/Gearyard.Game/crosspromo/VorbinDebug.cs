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

    public static string AppendInfo(string message)
        => string.Format(CultureInfo.InvariantCulture, additionInfoFormat, message, Time.realtimeSinceStartup);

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
