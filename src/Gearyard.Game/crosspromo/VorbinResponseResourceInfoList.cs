/*
 * Gives media-carrying records a lookup by type, delegated to the static
 * VorbinResponseResourceInfo.GetResource, and a repair step that leaves the list non-null and
 * without holes.
 */
namespace VorbinSystem;

/// <summary>A record that carries a list of media.</summary>
public class VorbinResponseResourceInfoList : VorbinResponseResourceInfo.InterfaceResourceInfo
{
    public List<VorbinResponseResourceInfo> resources = new();

    public override string ToString() => GetType().Name;

    public virtual VorbinResponseResourceInfo? GetResource(VorbinResourceType resource_type, bool logTargetTypeError)
        => VorbinResponseResourceInfo.GetResource(resources, resource_type, logTargetTypeError);

    public virtual void CheckAndFixNullError()
    {
        // An exception is logged and swallowed, so one bad record does not stop a caller that
        // repairs a whole list.
        try
        {
            resources ??= new List<VorbinResponseResourceInfo>();
            resources.RemoveAll(r => r is null);
        }
        catch (Exception e)
        {
            VorbinDebug.LogError(string.Format("\n({0})\n -> CheckAndFixNullError  Exception :\n({1})", this, e.Message));
        }
    }
}
