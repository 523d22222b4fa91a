namespace VorbinSystem;

/// <summary>The body of the first-launch statistic of this install.</summary>
public class VorbinEventBodyGameInstallStart
{
    public string? game_id;
    public string? country;
    public string? lang;

    public VorbinEventBodyGameInstallStart() { }

    public VorbinEventBodyGameInstallStart(string? gameId, string? country, string? lang)
    {
        game_id = gameId;
        this.country = country;
        this.lang = lang;
    }
}
