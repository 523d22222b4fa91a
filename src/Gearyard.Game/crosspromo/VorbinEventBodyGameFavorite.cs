namespace VorbinSystem;

/// <summary>The body of the favourite-tag statistic: a game id and the tag ids of the clicked game.</summary>
public class VorbinEventBodyGameFavorite
{
    public string? game_id;
    public List<string> tags = new();

    public VorbinEventBodyGameFavorite() { }

    public VorbinEventBodyGameFavorite(string? gameId, List<string>? tags)
    {
        game_id = gameId;
        if (tags is not null) this.tags = new List<string>(tags);
    }
}
