namespace VorbinSystem;

/// <summary>A news broadcast: a text, an image or video link, a link to open, its place in the order, and maybe the game it is about.</summary>
public class VorbinResponseBroadcastInfo
{
    public string? id;
    public string? content;
    public string? image;
    public string? video;
    public string? link;
    public int sort;
    /// <summary>A switch text (empty is false): true means the broadcast is about <see cref="game"/>.</summary>
    public string? type;
    public VorbinResponseGameInfoAndResource? game;

    private VorbinResponseResourceInfo? imageResource;
    private VorbinResponseResourceInfo? videoResource;
    private VorbinBroadcastType broadcastType = VorbinBroadcastType.None;

    public VorbinResponseResourceInfo? imageResourceInfo => CachedResource(ref imageResource, image, false);

    public VorbinResponseResourceInfo? videoResourceInfo => CachedResource(ref videoResource, video, true);

    public bool type_bool => JsonCustom.StringForceToBool(type, false);

    private static VorbinResponseResourceInfo? CachedResource(ref VorbinResponseResourceInfo? cached, string? address, bool isVideo)
    {
        if (cached is not null && !string.IsNullOrEmpty(cached.url)) return cached;
        if (string.IsNullOrEmpty(address)) return null;
        cached = GetResourceInfoFormUrl(address, isVideo);
        return cached;
    }

    /// <summary>A medium record made from a link: named after its last path segment, never checksum-tested.</summary>
    public static VorbinResponseResourceInfo GetResourceInfoFormUrl(string url, bool isVideo)
    {
        var slash = url.LastIndexOf('/');
        var segment = slash >= 0 ? url[(slash + 1)..] : url;
        var query = segment.IndexOf('?');
        if (query >= 0) segment = segment[..query];
        var dot = segment.LastIndexOf('.');
        return new VorbinResponseResourceInfo
        {
            url = url,
            resource_type = isVideo ? VorbinResourceType.BroadcastVideo : VorbinResourceType.BroadcastImage,
            name = segment,
            resource_id = dot >= 0 ? segment[..dot] : segment,
            md5 = "",
            size = "",
        };
    }

    /// <summary>What the broadcast carries; a result other than None is kept.</summary>
    public VorbinBroadcastType CheckBroadcastType()
    {
        if (broadcastType != VorbinBroadcastType.None) return broadcastType;
        var media = !string.IsNullOrEmpty(image) || !string.IsNullOrEmpty(video);
        var result = string.IsNullOrEmpty(content)
            ? media ? VorbinBroadcastType.MediaOnly : VorbinBroadcastType.None
            : media ? VorbinBroadcastType.TextAndMedia : VorbinBroadcastType.TextOnly;
        if (result != VorbinBroadcastType.None) broadcastType = result;
        return result;
    }

    /// <summary>True for no filter or one led by None; else whether the type comes before a None or the end.</summary>
    public static bool CheckContainInDisplayTypes(VorbinBroadcastType[]? displayTypes, VorbinBroadcastType broadcastType)
    {
        if (displayTypes is null || displayTypes.Length == 0 || displayTypes[0] == VorbinBroadcastType.None) return true;
        foreach (var t in displayTypes)
            if (t == VorbinBroadcastType.None || t == broadcastType) return true;
        return false;
    }
}
