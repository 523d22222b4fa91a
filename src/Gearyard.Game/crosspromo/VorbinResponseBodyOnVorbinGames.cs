namespace VorbinSystem;

/// <summary>The featured-list reply: special games, or else the inner games followed by the outer ones.</summary>
public class VorbinResponseBodyOnVorbinGames : VorbinResponseBodyBaseMessage
{
    public List<VorbinResponseGameInfoAndResource> special_games = new();
    public List<VorbinResponseGameInfoAndResource> inner_games = new();
    public List<VorbinResponseGameInfoAndResource> ext_games = new();

    public override void CheckAndFixNullError()
    {
        special_games = VorbinResponseGameInfoAndResource.CheckAndFixNullError(special_games);
        inner_games = VorbinResponseGameInfoAndResource.CheckAndFixNullError(inner_games);
        ext_games = VorbinResponseGameInfoAndResource.CheckAndFixNullError(ext_games);
    }

    /// <summary>Fills <paramref name="list"/> with the featured games and returns their count.</summary>
    public int SetVorbinGameList(List<VorbinResponseGameInfoAndResource> list)
    {
        list.Clear();
        if (special_games is { Count: > 0 }) list.AddRange(special_games);
        else
        {
            if (inner_games is not null) list.AddRange(inner_games);
            if (ext_games is not null) list.AddRange(ext_games);
        }
        return list.Count;
    }

    public bool CheckIfInSpecialGameList(string? game_id)
        => special_games is not null && special_games.Exists(g => g is not null && g.game_id == game_id);
}
