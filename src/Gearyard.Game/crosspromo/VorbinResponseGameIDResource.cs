namespace VorbinSystem;

/// <summary>The media of one game as the media request answers them.</summary>
public class VorbinResponseGameIDResource : VorbinResponseResourceInfoList
{
    public string? game_id;

    public override string ToString() => "game_id: " + game_id + " " + (resources is null ? 0 : resources.Count);
}
