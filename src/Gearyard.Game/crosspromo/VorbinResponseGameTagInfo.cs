namespace VorbinSystem;

/// <summary>One tag of a game.</summary>
public class VorbinResponseGameTagInfo
{
    public string? tag_id;
    public string? name;
}
