namespace VorbinSystem;

/// <summary>One game of a media request: its id and the media types wanted.</summary>
public class VorbinRequestBodyGameIDResourceType
{
    public string? game_id;
    public List<string> resource_type = new();

    public VorbinRequestBodyGameIDResourceType() { }

    public VorbinRequestBodyGameIDResourceType(string? gameId, VorbinResourceType[]? resourceTypes)
    {
        game_id = gameId;
        VorbinRequestBodyResourceType.SetResourceTypesJson(resource_type, resourceTypes);
    }

    /// <summary>With the type numbers already written as texts; the list itself is kept.</summary>
    public VorbinRequestBodyGameIDResourceType(string? gameId, List<string> resourceTypes)
    {
        game_id = gameId;
        resource_type = resourceTypes;
    }
}
