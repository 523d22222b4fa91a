namespace VorbinSystem;

/// <summary>The body of the install, first-click and each-click reports of another game.</summary>
public class VorbinEventBodyGameInnerInstallClick
{
    public string? game_id;
    public string? vorbin_account_id;
    public string? vorbin_game_id;
    public string? vorbin_broadcast_id;

    public VorbinEventBodyGameInnerInstallClick() { }

    public VorbinEventBodyGameInnerInstallClick(string? gameId, string? accountId, string? vorbinGameId, string? broadcastId)
    {
        game_id = gameId;
        vorbin_account_id = accountId;
        vorbin_game_id = vorbinGameId;
        vorbin_broadcast_id = broadcastId;
    }
}
