namespace VorbinSystem;

/// <summary>The body of the statistic of a shown broadcast.</summary>
public class VorbinEventBodyBroadcastDisplayIds
{
    public string? game_id;
    public string? vorbin_broadcast_id;

    public VorbinEventBodyBroadcastDisplayIds() { }

    public VorbinEventBodyBroadcastDisplayIds(string? gameId, string? broadcastId)
    {
        game_id = gameId;
        vorbin_broadcast_id = broadcastId;
    }
}
