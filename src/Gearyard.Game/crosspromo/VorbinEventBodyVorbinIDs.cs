namespace VorbinSystem;

/// <summary>One shown or clicked game view: the game's id and the ids of the media it showed.</summary>
public class VorbinEventBodyVorbinIDs
{
    public string? game_id;
    public List<string> resource_ids = new();

    public VorbinEventBodyVorbinIDs() { }

    /// <summary>The ids are copied, so a view that refills its own list later does not change a queued entry.</summary>
    public VorbinEventBodyVorbinIDs(string? gameId, IEnumerable<string>? resourceIds)
    {
        game_id = gameId;
        if (resourceIds is not null) resource_ids = new List<string>(resourceIds);
    }
}
