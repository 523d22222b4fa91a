using System.Diagnostics;

namespace Gearyard.Engine.Services;

/// <summary>
/// Opens web and mail links (http, https, mailto) with xdg-open, the link passed as one argument with no
/// shell in between. Every other scheme (store links such as market://, local paths, scripts) is only
/// logged: links can come from a server, and the desktop must not run what they name. When nothing on the
/// desktop can open a link (no opener, or the opener gives up) a line says so. Records every link it was
/// given, so tests can read them back.
/// </summary>
public sealed class LocalUrlOpener : IUrlOpener
{
    private static readonly string[] AllowedSchemes = { "http", "https", "mailto" };
    private readonly List<string> requested = new();
    private readonly List<string> opened = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> failures = new();

    /// <summary>False records links without starting a program (headless runs and tests).</summary>
    public bool Launch;
    /// <summary>The desktop's link opener, given the link as its one argument.</summary>
    public string Program = OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public LocalUrlOpener(bool launch) { Launch = launch; }

    public IReadOnlyList<string> Requested => requested;
    public IReadOnlyList<string> Opened => opened;

    public static bool IsAllowed(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || url != url.Trim()) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (!AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase)) return false;
        return uri.Scheme == "mailto" || !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>Logs what the openers answered since the last call; once a frame, on the main thread.</summary>
    public void Tick()
    {
        while (failures.TryDequeue(out var line)) Log.Error(line);
    }

    public bool Open(string url)
    {
        requested.Add(url ?? "");
        if (url is null || !IsAllowed(url))
        {
            Log.Warning($"Not opening the link '{url}': only web and mail links are opened on this desktop.");
            return false;
        }
        opened.Add(url);
        if (!Launch)
        {
            Log.Info("Would open the link " + url);
            return true;
        }
        try
        {
            var start = new ProcessStartInfo(Program) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            var process = new Process { StartInfo = start, EnableRaisingEvents = true };
            // The opener answers later, on a thread of its own; its answer is logged on the main thread.
            var program = Program;
            process.Exited += (_, _) =>
            {
                if (process.ExitCode != 0) failures.Enqueue($"Nothing on this desktop could open the link {url} ({program} gave up with code {process.ExitCode}).");
                process.Dispose();
            };
            if (!process.Start()) return false;
            Log.Info("Opened the link " + url);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"Nothing on this desktop could open the link {url} ({Program}: {e.Message}).");
            return false;
        }
    }
}
