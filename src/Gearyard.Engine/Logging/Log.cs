using Gearyard.Engine.Storage;

namespace Gearyard.Engine;

/// <summary>
/// Plain log lines to the console, to the log file in the data folder and to listeners.
/// Game failures are logged here, never thrown across components.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;
    private static string? filePath;
    // A capture hears the lines of the flow of work it was made in (a test and what that test starts), so tests
    // running side by side never read each other's lines.
    private static readonly AsyncLocal<LogCapture[]?> captures = new();

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? MessageLogged;

    /// <summary>Console output switch; tests turn it off to keep their output short.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(object? message, object? context = null) => Write(LogLevel.Info, message?.ToString() ?? "Null", context);
    public static void Warning(object? message, object? context = null) => Write(LogLevel.Warning, message?.ToString() ?? "Null", context);
    public static void Error(object? message, object? context = null) => Write(LogLevel.Error, message?.ToString() ?? "Null", context);
    public static void Exception(Exception ex, object? context = null)
        => Write(LogLevel.Exception, "Unhandled exception: " + ex, context);

    /// <summary>Opens (and truncates) the log file; the previous run's file is kept beside it.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            DropFile();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                var kind = FileChecks.KindOf(path, out _, out var what);
                if (kind is not (FileKind.Missing or FileKind.Regular))
                {
                    // A pipe with no reader would hold the game at its first line.
                    SayOnStderr($"The log file {path} is {what}, not a regular file; the log goes to the console only.");
                    return;
                }
                if (kind == FileKind.Regular) File.Copy(path, Path.ChangeExtension(path, ".prev.log"), true);
                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                filePath = path;
            }
            catch (Exception e)
            {
                SayOnStderr("Could not open the log file " + path + ": " + e.Message);
            }
        }
    }

    /// <summary>Closes the log file; never throws, a full disk included.</summary>
    public static void CloseFile()
    {
        lock (Gate) DropFile();
    }

    private static void DropFile()
    {
        var f = file;
        file = null;
        filePath = null;
        if (f is null) return;
        try { f.Dispose(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    private static void SayOnStderr(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (IOException) { }
    }

    /// <summary>Records every line logged here until disposed; for tests.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        var open = captures.Value ?? Array.Empty<LogCapture>();
        captures.Value = open.Where(c => !c.Stopped).Append(capture).ToArray();
        return capture;
    }

    private static void Write(LogLevel level, string message, object? context)
    {
        var entry = new LogEntry(level, message, context);
        var prefix = level switch
        {
            LogLevel.Warning => "[warning] ",
            LogLevel.Error => "[error] ",
            LogLevel.Exception => "[exception] ",
            _ => "",
        };
        var listening = captures.Value;
        if (listening is not null)
            foreach (var c in listening) c.Add(entry);
        lock (Gate)
        {
            if (ToConsole)
            {
                try
                {
                    if (level >= LogLevel.Error) Console.Error.WriteLine(prefix + message);
                    else Console.Out.WriteLine(prefix + message);
                }
                catch (IOException) { }
            }
            if (file is not null)
            {
                try { file.WriteLine(prefix + message); }
                catch (IOException e)
                {
                    // A full disk: the file gets no more lines, and that is said once.
                    SayOnStderr($"The log file {filePath} cannot be written ({e.Message}); no more lines go to it.");
                    DropFile();
                }
            }
        }
        MessageLogged?.Invoke(entry);
    }
}
