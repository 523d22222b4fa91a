namespace VorbinSystem;

/// <summary>The body of the featured-list request: the game key and the media types wanted with each game.</summary>
public class VorbinRequestBodyResourceType : VorbinRequestBodyGameKey
{
    public List<string> resource_type = new();

    public VorbinRequestBodyResourceType() { }

    public VorbinRequestBodyResourceType(string? bundle, VorbinPlatformType platform, VorbinResourceType[]? resourceTypes) : base(bundle, platform)
        => SetResourceTypesJson(resource_type, resourceTypes);

    /// <summary>Clears the list and fills it with the decimal numbers of the types.</summary>
    public static void SetResourceTypesJson(List<string> resource_type, VorbinResourceType[]? _resource_type)
    {
        resource_type.Clear();
        resource_type.AddRange(JsonCustom.EnumIntToString(_resource_type));
    }
}
