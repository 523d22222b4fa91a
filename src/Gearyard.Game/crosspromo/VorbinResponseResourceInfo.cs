using System.Globalization;

namespace VorbinSystem;

/// <summary>One downloadable medium of a game or broadcast: its id, type, file name, checksum and address.</summary>
public class VorbinResponseResourceInfo
{
    /// <summary>What carries a list of media and can hand out one of a type.</summary>
    public interface InterfaceResourceInfo
    {
        VorbinResponseResourceInfo? GetResource(VorbinResourceType resource_type, bool logTargetTypeError);
    }

    public string? resource_id;
    /// <summary>The server may send the number or the member name.</summary>
    public VorbinResourceType resource_type;
    /// <summary>The file name whose extension the cached file keeps.</summary>
    public string? name;
    public string? size;
    /// <summary>32 lower-case hexadecimal digits of the file's MD5, or empty for no check.</summary>
    public string? md5;
    public string? url;

    /// <summary>The first medium of the type in list order, or null (with a log line for an empty list, and when asked for a missing type).</summary>
    public static VorbinResponseResourceInfo? GetResource(List<VorbinResponseResourceInfo>? resourcesList, VorbinResourceType resource_type, bool logTargetTypeError)
    {
        if (resourcesList is null || resourcesList.Count == 0)
        {
            VorbinDebug.PrintMessage(" Empty Resource List, Require " + resource_type);
            return null;
        }
        foreach (var r in resourcesList)
            if (r is not null && r.resource_type == resource_type) return r;
        if (logTargetTypeError) VorbinDebug.PrintMessage(" Not Find Target Resource type " + resource_type);
        return null;
    }

    /// <summary>
    /// The cache file name: the type number, "_", the id and the name's extension (0_12.png); the whole name
    /// stands for the extension when it has no "." or the id is empty. "" when the name is empty, and also
    /// when the id or the tail holds anything but letters, digits, '.', '_' and '-' (or ".."): names from the
    /// server never reach a path unchecked.
    /// </summary>
    public string GetCacheFileName()
    {
        if (string.IsNullOrEmpty(name)) return "";
        var dot = name.LastIndexOf('.');
        var tail = dot < 0 || string.IsNullOrEmpty(resource_id) ? name : name[dot..];
        var fileName = ((int)resource_type).ToString(CultureInfo.InvariantCulture) + "_" + resource_id + tail;
        return Gearyard.Engine.Storage.LocalFiles.IsPlainName(fileName) ? fileName : "";
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0},{1},{2})", resource_id, resource_type, url);

    public string Info() => string.Format(CultureInfo.InvariantCulture, "({0},{1},{2},{3},{4})", name, size, resource_type, GetCacheFileName(), url);
}
