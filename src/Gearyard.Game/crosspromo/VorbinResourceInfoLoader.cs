using System.Globalization;
using System.Security.Cryptography;

namespace VorbinSystem;

/// <summary>
/// The download job of one medium: its state, the accepted bytes, the MD5 test, the saved cache file and
/// the picture made from the bytes. The manager runs the downloads; views take the picture or file path.
/// </summary>
public class VorbinResourceInfoLoader
{
    public VorbinResourceInfoLoaderState state = VorbinResourceInfoLoaderState.None;
    public VorbinResponseResourceInfo? resourceInfo;

    private byte[]? bytes;
    private Sprite? picture;
    private string filePath = "";

    public VorbinResourceInfoLoader(VorbinResponseResourceInfo? resourceInfo) => this.resourceInfo = resourceInfo;

    /// <summary>
    /// True once bytes that passed their checksum could not be used (not a picture this game reads): the
    /// same record is not fetched again for ever, only a record with another checksum is.
    /// </summary>
    public bool unusableData { get; private set; }

    /// <summary>Game time before which a readiness check does not restart a failed download.</summary>
    internal float retryAfterTime;

    /// <summary>Takes a changed record (another checksum) and starts afresh.</summary>
    public void ResetInfo(VorbinResponseResourceInfo? info)
    {
        resourceInfo = info;
        picture = null;
        bytes = null;
        filePath = "";
        unusableData = false;
        retryAfterTime = 0f;
        state = VorbinResourceInfoLoaderState.None;
    }

    public bool InRequesting => state is VorbinResourceInfoLoaderState.InRequesting or VorbinResourceInfoLoaderState.DelayInRequesting;

    /// <summary>Accepts downloaded bytes (saved into the cache) or refuses them (empty, or failing their MD5).</summary>
    public void SetData(byte[]? array)
    {
        if (array is null || array.Length == 0)
        {
            VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "Error downLoad Data, resourceInfo:({0}) ", resourceInfo is null ? "" : resourceInfo.Info()));
            bytes = null;
            state = VorbinResourceInfoLoaderState.Failed;
            return;
        }
        if (resourceInfo is not null && !string.IsNullOrEmpty(resourceInfo.md5) && !CheckMd5(array, resourceInfo.md5))
        {
            VorbinDebug.LogError("Error Data File MD5" + resourceInfo);
            bytes = null;
            state = VorbinResourceInfoLoaderState.Failed;
            return;
        }
        bytes = array;
        filePath = VorbinCache.SaveFileToCachesDir(resourceInfo is null ? "" : resourceInfo.GetCacheFileName(), array, false);
        state = VorbinResourceInfoLoaderState.Success;
    }

    /// <summary>True when the 32 lower-case hexadecimal digits of the bytes' MD5 equal the value exactly.</summary>
    public static bool CheckMd5(byte[] bs, string? fileMd5Value)
    {
        var current = Convert.ToHexStringLower(MD5.HashData(bs));
        if (string.Equals(current, fileMd5Value, StringComparison.Ordinal)) return true;
        VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "FileMD5:{0}, current md5 {1}", fileMd5Value, current));
        return false;
    }

    /// <summary>
    /// The picture made from the bytes on first request, then kept. Bytes that do not decode leave the loader
    /// failed for good (for this record) and their cache file is deleted.
    /// </summary>
    public Sprite? GetSprite()
    {
        if (picture != null || state != VorbinResourceInfoLoaderState.Success) return picture;
        if (bytes is null || bytes.Length == 0)
        {
            VorbinDebug.LogError("Data Load Error with empty");
            return null;
        }
        var texture = new Texture2D(512, 512);
        if (!ImageConversion.LoadImage(texture, bytes, out var reason))
        {
            VorbinDebug.LogError((resourceInfo is null ? "" : resourceInfo.url) + "except :" + reason);
            RefuseData();
            return null;
        }
        texture.name = resourceInfo is null ? "" : resourceInfo.GetCacheFileName();
        picture = Sprite.FromTexture(texture);
        return picture;
    }

    /// <summary>The cached file's full path, looked up once; "" when there is none.</summary>
    public string GetFilePath()
    {
        if (filePath.Length > 0 || state != VorbinResourceInfoLoaderState.Success) return filePath;
        if (bytes is null || bytes.Length == 0)
        {
            VorbinDebug.LogError("Data Load Error with empty");
            return filePath;
        }
        filePath = GetCachesDirFilePath();
        return filePath;
    }

    /// <summary>The full path of the record's cache file when it exists, else "".</summary>
    public string GetCachesDirFilePath() => resourceInfo is null ? "" : VorbinCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    /// <summary>Drops bytes that cannot be used and their cache file, so a later record is fetched afresh.</summary>
    private void RefuseData()
    {
        picture = null;
        bytes = null;
        filePath = "";
        unusableData = true;
        state = VorbinResourceInfoLoaderState.Failed;
        if (resourceInfo is not null) VorbinCache.DeleteCacheFile(resourceInfo.GetCacheFileName());
    }

    /// <summary>Deletes the record's cache file (it failed its checksum: the server changed the medium).</summary>
    public void DropCachedFile()
    {
        if (resourceInfo is not null) VorbinCache.DeleteCacheFile(resourceInfo.GetCacheFileName());
    }

    public override string ToString()
        => string.Format(CultureInfo.InvariantCulture, "({0},{1})", resourceInfo is null ? "Null Resource Info" : resourceInfo.resource_id, state);

    public static int IndexOf(List<VorbinResourceInfoLoader> list, VorbinResourceInfoLoader loader) => IndexOf(list, loader.resourceInfo);

    public static int IndexOf(List<VorbinResourceInfoLoader> list, VorbinResponseResourceInfo? resourceInfo)
    {
        var id = resourceInfo is null ? null : resourceInfo.resource_id;
        return list.FindIndex(l => (l.resourceInfo is null ? null : l.resourceInfo.resource_id) == id);
    }

    public static bool Contains(List<VorbinResourceInfoLoader> list, VorbinResourceInfoLoader loader) => IndexOf(list, loader) >= 0;

    public static void AddWithCheck(ref List<VorbinResourceInfoLoader> list, VorbinResourceInfoLoader loader)
    {
        if (!Contains(list, loader)) list.Add(loader);
    }

    public static bool RemoveWithCheck(ref List<VorbinResourceInfoLoader> list, VorbinResourceInfoLoader loader)
    {
        var i = IndexOf(list, loader);
        if (i < 0) return false;
        list.RemoveAt(i);
        return true;
    }
}
