using System.Globalization;

namespace VorbinSystem;

/// <summary>A game with its media and tags: the record the manager keeps and hands to every view and to the facade.</summary>
public class VorbinResponseGameInfoAndResource : VorbinResponseGameInfo, VorbinResponseResourceInfo.InterfaceResourceInfo
{
    public List<VorbinResponseResourceInfo> resources = new();
    public List<VorbinResponseGameTagInfo> tags = new();

    public override string ToString()
        => string.Format(CultureInfo.InvariantCulture, "{0}, resourceCount:({1}), tagCount:({2})", base.ToString(),
            resources is null ? 0 : resources.Count, tags is null ? 0 : tags.Count);

    public virtual VorbinResponseResourceInfo? GetResource(VorbinResourceType resource_type, bool logTargetTypeError)
        => VorbinResponseResourceInfo.GetResource(resources, resource_type, logTargetTypeError);

    public List<string> GetTagIds()
    {
        var ids = new List<string>();
        if (tags is null) return ids;
        foreach (var t in tags)
            if (t is not null && t.tag_id is not null) ids.Add(t.tag_id);
        return ids;
    }

    /// <summary>"&amp;amp;" in the name becomes "&amp;"; missing lists become empty and their empty elements go.</summary>
    public void CheckAndFixNullError()
    {
        try
        {
            if (name is not null) name = name.Replace("&amp;", "&", StringComparison.Ordinal);
            resources ??= new List<VorbinResponseResourceInfo>();
            resources.RemoveAll(r => r is null);
            tags ??= new List<VorbinResponseGameTagInfo>();
            tags.RemoveAll(t => t is null);
        }
        catch (Exception e)
        {
            VorbinDebug.LogError(" CheckAndFixNullError " + name + " Exception " + e.Message);
        }
    }

    /// <summary>
    /// Fixes a game list of a reply: a missing list becomes empty, empty elements are dropped (a server list
    /// with holes must not reach code that reads every game), and every game is fixed in order.
    /// </summary>
    public static List<VorbinResponseGameInfoAndResource> CheckAndFixNullError(List<VorbinResponseGameInfoAndResource>? list)
    {
        list ??= new List<VorbinResponseGameInfoAndResource>();
        var dropped = list.RemoveAll(g => g is null);
        if (dropped > 0) VorbinDebug.LogError("List CheckAndFixNullError  Exception " + dropped + " empty game records dropped");
        foreach (var game in list) game.CheckAndFixNullError();
        return list;
    }
}
