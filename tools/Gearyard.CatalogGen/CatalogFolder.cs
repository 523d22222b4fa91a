namespace Gearyard.CatalogGen;

/// <summary>The folder the catalogs are written to, and the check that its files match what the generator makes.</summary>
public static class CatalogFolder
{
    /// <summary>The repository root: the first folder at or above <paramref name="start"/> holding Gearyard.sln.</summary>
    public static string FindRepoRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Gearyard.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No Gearyard.sln at or above {start}.");
    }

    public static string Default(string repoRoot) => Path.Combine(repoRoot, "src", "Gearyard.Game", "catalogs");

    /// <summary>
    /// Every way the folder differs from the written files: a file missing, a file whose text differs, and a
    /// file carrying the generator's header that the generator no longer writes.
    /// </summary>
    public static List<string> FindDrift(string folder, IReadOnlyList<GeneratedFile> files, IReadOnlyCollection<string>? keep = null)
    {
        var drift = new List<string>();
        foreach (var f in files)
        {
            var path = Path.Combine(folder, f.FileName);
            if (!File.Exists(path)) drift.Add(f.FileName + " is missing");
            else if (File.ReadAllText(path).ReplaceLineEndings("\n") != f.Text) drift.Add(f.FileName + " differs");
        }
        if (Directory.Exists(folder))
            foreach (var path in Directory.GetFiles(folder, "*.cs").Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(path);
                if (files.All(f => f.FileName != name) && !(keep?.Contains(name) ?? false) && IsGenerated(path))
                    drift.Add(name + " is no longer written");
            }
        return drift;
    }

    /// <summary>Writes the files and removes the generator's own files it no longer writes, except those in <paramref name="keep"/>.</summary>
    public static void Write(string folder, IReadOnlyList<GeneratedFile> files, IReadOnlyCollection<string>? keep = null)
    {
        Directory.CreateDirectory(folder);
        foreach (var f in files) File.WriteAllText(Path.Combine(folder, f.FileName), f.Text);
        foreach (var path in Directory.GetFiles(folder, "*.cs"))
        {
            var name = Path.GetFileName(path);
            if (files.All(f => f.FileName != name) && !(keep?.Contains(name) ?? false) && IsGenerated(path)) File.Delete(path);
        }
    }

    private static bool IsGenerated(string path) => CatalogWriter.IsGenerated(File.ReadLines(path).FirstOrDefault() ?? "");
}
