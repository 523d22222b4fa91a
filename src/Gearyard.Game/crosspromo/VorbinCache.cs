using System.Globalization;
using System.Text.RegularExpressions;
using Gearyard.Engine.Storage;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The folder of downloaded cross-promo media: one file per medium, named by type and id, chosen once per
/// run and trimmed at a full start-up. On the desktop the media get a folder of their own inside the
/// temporary-cache folder, and the trim only ever touches files named like media, so nothing else kept
/// there is deleted.
/// </summary>
public static class VorbinCache
{
    public const string filePathHead = "file:///";
    public const string CacheFolderName = "cacheVorbin/";

    /// <summary>Names of cache files: the type number, "_" and the rest.</summary>
    private static readonly Regex CacheFileName = new(@"^\d+_[A-Za-z0-9._-]+$", RegexOptions.CultureInvariant);

    private sealed class Folders
    {
        public string chosen = "";
        public string self = "";
    }

    private static readonly RunLocal<Folders> folders = new(() => new Folders());

    /// <summary>The chosen folder, ending in "/"; chosen on first use.</summary>
    public static string CachesDir
    {
        get
        {
            var f = folders.Value;
            if (f.chosen.Length > 0) return f.chosen;
            var temporary = Application.temporaryCachePath;
            f.self = temporary + "/";
            f.chosen = CheckCacheDirAvaille(CandidateFolders(temporary));
            VorbinDebug.LogWarning("VorbinCache.CachesDir:" + f.chosen);
            return f.chosen;
        }
    }

    public static string SelfCacheDir => folders.Value.chosen.Length == 0 ? "" : folders.Value.self;

    /// <summary>
    /// The folders to try, in order: a "cacheVorbin/" folder of the app's own in its temporary-cache
    /// folder, then the temporary-cache folder itself. (The desktop has no folder shared by the maker's games.)
    /// </summary>
    public static string[] CandidateFolders(string temporaryCachePath)
    {
        var self = temporaryCachePath + "/";
        return new[] { self + CacheFolderName, self };
    }

    /// <summary>The first candidate that can be made and listed; the last one when none can.</summary>
    public static string CheckCacheDirAvaille(string[] candidates)
    {
        foreach (var folder in candidates)
        {
            var step = ". CreateDirectory Access Denied! --> Use Self Cache Folder:";
            try
            {
                LocalFiles.CreateFolder(folder);
                step = ". GetFiles Access Denied! --> Use Self Cache Folder:";
                LocalFiles.ListFiles(folder);
                return folder;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                VorbinDebug.LogError("VorbinCache --> Common CacheFolder:" + candidates[0] + step + candidates[^1] + "-> " + e.Message);
            }
        }
        return candidates[^1];
    }

    /// <summary>The chosen folder joined with the name, or "" when the name is not one plain file name.</summary>
    public static string GetCacheFullPath(string? fileName) => LocalFiles.PathInside(CachesDir, fileName) ?? "";

    /// <summary>Writes the file (to a temporary name first, then moved into place); an existing file is kept unless <paramref name="overrideFile"/>.</summary>
    public static string SaveFileToCachesDir(string? fileName, byte[] data, bool overrideFile)
    {
        var path = GetCacheFullPath(fileName);
        if (path.Length == 0)
        {
            VorbinDebug.LogError("SaveFileToCachesDir " + fileName + " ExceptionType ArgumentException --> Error:not a plain file name of the cache folder");
            return "";
        }
        try
        {
            if (!overrideFile && LocalFiles.Exists(path)) return path;
            try
            {
                LocalFiles.WriteAtomic(path, data);
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                VorbinDebug.LogError("SaveFileToCachesDir WriteAllBytes :" + path + "-> bytes:" + data.Length.ToString(CultureInfo.InvariantCulture)
                    + " ExceptionType " + e.GetType().Name + " --> Error:" + e.Message);
                return "";
            }
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            VorbinDebug.LogError("SaveFileToCachesDir " + path + " ExceptionType " + e.GetType().Name + " --> Error:" + e.Message);
            return "";
        }
    }

    public static bool CheckCachesDirFileExit(string? fileName) => CheckCachesDirFileExit(fileName, out var exists).Length > 0 && exists;

    /// <summary>The file's full path when it exists, else "".</summary>
    public static string CheckCachesDirFileExit(string? fileName, out bool result)
    {
        result = false;
        var path = GetCacheFullPath(fileName);
        if (path.Length == 0) return "";
        try
        {
            result = LocalFiles.Exists(path);
            return result ? path : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            VorbinDebug.LogError("CheckCachesDirFileExit Error:" + e.Message);
            return "";
        }
    }

    public static string CheckCachesDirFileExitPath(string? fileName) => CheckCachesDirFileExit(fileName, out _);

    /// <summary>Deletes one cache file (one that failed its checksum or could not be decoded).</summary>
    public static void DeleteCacheFile(string? fileName)
    {
        var path = GetCacheFullPath(fileName);
        if (path.Length == 0) return;
        try { LocalFiles.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            VorbinDebug.LogError("Delete Cache File Error:" + path + " -> " + e.Message);
        }
    }

    /// <summary>Keeps the newest <paramref name="maxVideoCount"/> short videos ("4_" files) and <paramref name="maxImageCount"/> other media.</summary>
    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount)
    {
        IReadOnlyList<LocalFileInfo> files;
        try
        {
            LocalFiles.ClearUnfinished(CachesDir);
            files = LocalFiles.ListFiles(CachesDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            VorbinDebug.LogError("ClaimCachesDirFiles Error:" + e.Message);
            return;
        }
        var media = files.Where(f => CacheFileName.IsMatch(f.Name)).ToList();
        var videos = media.Where(f => f.Name.StartsWith("4_", StringComparison.Ordinal)).ToList();
        var images = media.Where(f => !f.Name.StartsWith("4_", StringComparison.Ordinal)).ToList();
        VorbinDebug.PrintMessage("Video Count:" + videos.Count + " maxVideoCount:" + maxVideoCount);
        ClampFileCount(videos, maxVideoCount);
        VorbinDebug.PrintMessage("Image Count:" + images.Count + " maxImageCount:" + maxImageCount);
        ClampFileCount(images, maxImageCount);
    }

    /// <summary>Deletes the oldest files (by last write) until <paramref name="maxCount"/> remain; nothing for a limit of 0 or less.</summary>
    public static void ClampFileCount(List<LocalFileInfo> fileInfos, int maxCount)
    {
        if (maxCount <= 0 || fileInfos.Count <= maxCount) return;
        var newestFirst = fileInfos.OrderByDescending(f => f.LastWriteTimeUtc).ToList();
        for (var i = newestFirst.Count - 1; i >= maxCount; i--)
        {
            var f = newestFirst[i];
            try
            {
                LocalFiles.Delete(f.FullPath);
                VorbinDebug.PrintMessage("Delete Cache File" + f.Name + " -> " + f.LastAccessTimeUtc.ToString("u", CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                VorbinDebug.LogError("Delete Cache File Error:" + f.Name + " -> " + e.Message);
            }
        }
    }
}
