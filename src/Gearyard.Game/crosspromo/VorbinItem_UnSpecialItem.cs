/*
 * Answers both questions of the base slot from its own list of media types, handing the manager
 * the same group field by reference so that a group found by one call can serve the next.
 */
namespace VorbinSystem;

/// <summary>A free-standing slot that names the media its games must have.</summary>
public class VorbinItem_UnSpecialItem : VorbinItem
{
    public VorbinResourceType[] resourceTypes = Array.Empty<VorbinResourceType>();
    [NonSerialized] public VorbinResourceReadyInfo? targetGroup;

    public override bool IsVorbinInfoReady()
    {
        var m = Manager;
        // Without a manager the slot is not ready, and its views are cleared.
        return m != null && m.IsVorbinResourceReady(ref targetGroup, resourceTypes);
    }

    public override VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem)
    {
        var m = Manager;
        return m != null ? m.GetVorbinResourceInfo(ref targetGroup, true, resourceTypes, cullItem) : null;
    }
}
