namespace Gearyard.Engine.Services;

/// <summary>
/// The desktop's install answers: no other app is installed, unless the data folder holds a file
/// "installed-apps.txt" with one package id a line (a developer's way to try the install paths by hand).
/// Tests add and remove ids.
/// </summary>
public sealed class LocalInstalledApps : IInstalledApps
{
    public const string FileName = "installed-apps.txt";
    private readonly HashSet<string> installed = new(StringComparer.Ordinal);

    public LocalInstalledApps() { }

    /// <summary>The ids listed in the file; a missing or unreadable file lists none.</summary>
    public static LocalInstalledApps FromFile(string path)
    {
        var apps = new LocalInstalledApps();
        try
        {
            if (!File.Exists(path)) return apps;
            foreach (var line in File.ReadLines(path))
                if (line.Trim() is { Length: > 0 } id && !id.StartsWith('#')) apps.Add(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The installed-apps list {path} cannot be read ({e.Message}); no other app counts as installed.");
        }
        return apps;
    }

    public IReadOnlyCollection<string> Installed => installed;

    public void Add(string packageId) => installed.Add(packageId);

    public void Remove(string packageId) => installed.Remove(packageId);

    public bool IsInstalled(string packageId) => !string.IsNullOrEmpty(packageId) && installed.Contains(packageId);
}
