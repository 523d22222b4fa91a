namespace Gearyard.Engine.Storage;

/// <summary>
/// Files of the local disk for game code that keeps its own folder (a media cache). Names are checked
/// before they meet a folder: only one plain file name (letters, digits, '.', '_' and '-', not starting with
/// a dot and without "..") resolves, so a name that came from outside cannot reach another folder. Writes
/// go to a temporary file that then replaces the target, so a crash never leaves a half-written file.
/// Failures are thrown as the platform's exceptions for the caller to log.
/// </summary>
public static class LocalFiles
{
    private const string TemporaryPrefix = ".part-";
    public const int MaxNameLength = 128;

    /// <summary>True when <paramref name="name"/> is one plain file name as described above.</summary>
    public static bool IsPlainName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength || name[0] == '.' || name.Contains("..", StringComparison.Ordinal))
            return false;
        foreach (var c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-')) return false;
        return true;
    }

    /// <summary>The full path of <paramref name="name"/> directly inside <paramref name="folder"/>, or null when the name is not plain.</summary>
    public static string? PathInside(string folder, string? name)
    {
        if (!IsPlainName(name) || string.IsNullOrEmpty(folder)) return null;
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, name!));
        return string.Equals(Path.GetDirectoryName(full), Path.TrimEndingDirectorySeparator(root), StringComparison.Ordinal) ? full : null;
    }

    public static void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public static bool FolderExists(string folder) => Directory.Exists(folder);

    /// <summary>The files directly in <paramref name="folder"/> (no subfolders), temporary files of unfinished writes left out.</summary>
    public static IReadOnlyList<LocalFileInfo> ListFiles(string folder)
    {
        var list = new List<LocalFileInfo>();
        foreach (var path in Directory.EnumerateFiles(folder))
        {
            var info = new FileInfo(path);
            if (info.Name.StartsWith(TemporaryPrefix, StringComparison.Ordinal)) continue;
            list.Add(new LocalFileInfo(info.Name, info.FullName, info.Length, info.LastWriteTimeUtc, info.LastAccessTimeUtc));
        }
        return list;
    }

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The whole file, refused with an <see cref="IOException"/> when it is longer than <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes) throw new IOException($"{path} is longer than {maxBytes} bytes");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Writes all bytes to a temporary file beside <paramref name="path"/>, then moves it over the target.</summary>
    public static void WriteAtomic(string path, byte[] data)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temporary = Path.Combine(folder, TemporaryPrefix + Guid.NewGuid().ToString("N"));
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(true);
            }
            File.Move(temporary, path, true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    public static void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Removes temporary files that unfinished writes left in <paramref name="folder"/>.</summary>
    public static void ClearUnfinished(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, TemporaryPrefix + "*")) File.Delete(path);
    }
}
