namespace VorbinSystem;

/// <summary>The body of a media request for several games.</summary>
public class VorbinRequestBodyGameResourceList
{
    public List<VorbinRequestBodyGameIDResourceType> game_ids = new();

    public VorbinRequestBodyGameResourceList() { }

    public VorbinRequestBodyGameResourceList(List<VorbinRequestBodyGameIDResourceType>? gameIds)
    {
        if (gameIds is not null) game_ids = new List<VorbinRequestBodyGameIDResourceType>(gameIds);
    }
}
