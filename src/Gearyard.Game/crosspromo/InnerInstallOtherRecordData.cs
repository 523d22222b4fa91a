namespace VorbinSystem;

/// <summary>
/// A click on another game or a broadcast, kept across runs so that the game's later install and the
/// first click can each be reported once.
/// </summary>
public class InnerInstallOtherRecordData
{
    public string? gameName;
    /// <summary>The clicked game's id, the key of the game lists.</summary>
    public string? gameId;
    /// <summary>The clicked game's store link, used for the install check.</summary>
    public string? gameUrl;
    public string? vorbin_account_id;
    public string? vorbin_game_id;
    /// <summary>The clicked broadcast's id; empty when the click was not on a broadcast.</summary>
    public string? vorbin_broadcast_id;
    /// <summary>For a broadcast click, the game id that came in as the game id.</summary>
    public string? showBroadcast_game_id;
    public bool hasSendInnerInstallOther;
    public bool hasSendInnerFirstClick;

    public void ResetValues(VorbinResponseGameInfo? gameInfo, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id)
    {
        if (VorbinResponseGameInfo.IsNullOrEmpty(gameInfo))
        {
            gameId = "";
            gameName = "";
            gameUrl = "";
        }
        else
        {
            gameId = gameInfo!.game_id;
            gameName = gameInfo.name;
            gameUrl = gameInfo.url;
        }
        hasSendInnerInstallOther = false;
        hasSendInnerFirstClick = false;
        if (string.IsNullOrEmpty(vorbin_broadcast_id))
        {
            showBroadcast_game_id = "";
            this.vorbin_account_id = vorbin_account_id;
            this.vorbin_game_id = vorbin_game_id;
        }
        else
        {
            showBroadcast_game_id = vorbin_game_id;
            this.vorbin_account_id = "";
            this.vorbin_game_id = "";
        }
        this.vorbin_broadcast_id = vorbin_broadcast_id;
    }

    /// <summary>The game id the statistic carries.</summary>
    public string? GetSendGameId() => string.IsNullOrEmpty(vorbin_broadcast_id) ? gameId : showBroadcast_game_id;

    public static InnerInstallOtherRecordData? CheckGetFromList_ByGameId(List<InnerInstallOtherRecordData>? list, string? gameId)
        => ChecGetFromList(list, r => r.gameId == gameId);

    public static InnerInstallOtherRecordData? CheckGetFromList_ByBroadcastId(List<InnerInstallOtherRecordData>? list, string? broadcast_id)
        => ChecGetFromList(list, r => r.vorbin_broadcast_id == broadcast_id);

    public static InnerInstallOtherRecordData? ChecGetFromList(List<InnerInstallOtherRecordData>? list, Func<InnerInstallOtherRecordData, bool> test)
    {
        if (list is null) return null;
        foreach (var r in list)
            if (r is not null && test(r)) return r;
        return null;
    }
}
