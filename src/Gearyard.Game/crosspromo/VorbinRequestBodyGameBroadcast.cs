namespace VorbinSystem;

/// <summary>The body of the broadcast request: this game's id from the flag reply and the device language.</summary>
public class VorbinRequestBodyGameBroadcast
{
    public string? game_id;
    public string? lang;

    public VorbinRequestBodyGameBroadcast() { }

    public VorbinRequestBodyGameBroadcast(string? gameId, string? lang)
    {
        game_id = gameId;
        this.lang = lang;
    }
}
