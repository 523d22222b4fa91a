namespace VorbinSystem;

/// <summary>The loaders of one media type.</summary>
public class VorbinResourceInfoLoaderArray
{
    public VorbinResourceType resourceType;
    public List<VorbinResourceInfoLoader> loaders = new();

    public VorbinResourceInfoLoaderArray(VorbinResourceType resourceType) => this.resourceType = resourceType;

    /// <summary>The loaders of the first group of the type; a new group is added when there is none.</summary>
    public static List<VorbinResourceInfoLoader> GetLoaders(ref List<VorbinResourceInfoLoaderArray> list, VorbinResourceType resourceType)
    {
        foreach (var group in list)
            if (group.resourceType == resourceType) return group.loaders;
        var made = new VorbinResourceInfoLoaderArray(resourceType);
        list.Add(made);
        return made.loaders;
    }
}
