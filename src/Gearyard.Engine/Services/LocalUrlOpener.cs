using System.Diagnostics;

namespace Gearyard.Engine.Services;

/// <summary>
/// Opens web and mail links (http, https, mailto) with xdg-open, the link passed as one argument with no
/// shell in between. Every other scheme (store links such as market://, local paths, scripts) is only
/// logged: links can come from a server, and the desktop must not run what they name. Records every link
/// it was given, so tests can read them back.
/// </summary>
public sealed class LocalUrlOpener : IUrlOpener
{
    private static readonly string[] AllowedSchemes = { "http", "https", "mailto" };
    private readonly List<string> requested = new();
    private readonly List<string> opened = new();

    /// <summary>False records links without starting a program (headless runs and tests).</summary>
    public bool Launch;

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
            var program = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(program) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            Log.Info("Opened the link " + url);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"The link {url} could not be opened: {e.Message}");
            return false;
        }
    }
}
