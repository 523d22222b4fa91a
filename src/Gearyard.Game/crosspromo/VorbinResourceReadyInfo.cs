namespace VorbinSystem;

/// <summary>A set of media types and the featured games whose media of all those types are ready.</summary>
public class VorbinResourceReadyInfo
{
    public List<VorbinResourceType> resourceTypes = new();
    public List<VorbinResponseGameInfoAndResource> resourceReadyGames = new();
}
