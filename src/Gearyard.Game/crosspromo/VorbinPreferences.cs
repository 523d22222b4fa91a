using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The cross-promo facts kept across runs, in the preference store under keys beginning "VorbinSystem.":
/// whether this install has reported itself, and the click lists (one JSON array per key). Each list is
/// read at most once per run; from then on the list in memory is the truth and every change writes it whole.
/// </summary>
public static class VorbinPreferences
{
    public const string PrefsKeyHeader = "VorbinSystem.";
    public const string HasSendInstallEventPrefsKey = PrefsKeyHeader + "HasSendInstallEvent";
    public const string InnerInstallOtherRecordDatasPrefsKey = PrefsKeyHeader + "InnerInstallOtherRecordDatas";
    public const string InnerFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "InnerFirstClickRecordDatas";
    public const string BroadcastFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "BroadcastFirstClickRecordDatas";
    public const string OfferWallClickHistoryPrefsKey = PrefsKeyHeader + "OfferWallClickHistory";
    public const string OfferWallRewardHistoryPrefsKey = PrefsKeyHeader + "OfferWallRewardHistory";

    private sealed class Lists
    {
        public List<InnerInstallOtherRecordData>? installOther;
        public List<InnerInstallOtherRecordData>? firstClick;
        public List<InnerInstallOtherRecordData>? broadcastFirstClick;
        public readonly HashSet<string> loadedKeys = new(StringComparer.Ordinal);
    }

    private static readonly RunLocal<Lists> lists = new(() => new Lists());

    /// <summary>The stored text (or the default's) read as a boolean, case and blanks aside; a text that does not read gives false.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        var text = Preferences.HasKey(key) ? Preferences.GetString(key, "") : defaultValue.ToString();
        return bool.TryParse(text.Trim(), out var value) && value;
    }

    public static void SetBool(string key, bool value) => Preferences.SetString(key, value ? "True" : "False");

    public static bool hasSendInstalledEvent
    {
        get => GetBool(HasSendInstallEventPrefsKey, false);
        set => SetBool(HasSendInstallEventPrefsKey, value);
    }

    /// <summary>The stored list, or a new empty one when there is none or it cannot be read (logged).</summary>
    public static List<T> GetListValue<T>(string key) where T : class
    {
        lists.Value.loadedKeys.Add(key);
        if (!Preferences.HasKey(key)) return new List<T>();
        try
        {
            var list = JsonCustom.ToObject<List<T>>(Preferences.GetString(key, ""));
            if (list is null) return new List<T>();
            list.RemoveAll(r => r is null);
            return list;
        }
        catch (Exception e)
        {
            VorbinDebug.LogError("GetListValue " + key + " Error:" + e);
            return new List<T>();
        }
    }

    /// <summary>Loads into <paramref name="list"/> when it is none, or empty and not loaded before in this run.</summary>
    public static void GetListValue<T>(string key, ref List<T>? list) where T : class
    {
        if (list is null || (list.Count == 0 && !lists.Value.loadedKeys.Contains(key))) list = GetListValue<T>(key);
    }

    public static void SetListValue<T>(string key, List<T> value) => Preferences.SetString(key, JsonCustom.ToJson(value));

    // ---------------------------------------------------------------- install records of clicked games

    public static List<InnerInstallOtherRecordData> GetInnerInstallOtherRecordData()
    {
        GetListValue(InnerInstallOtherRecordDatasPrefsKey, ref lists.Value.installOther);
        return lists.Value.installOther!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerInstallOtherClickEvent(string? game_id)
        => InnerInstallOtherRecordData.CheckGetFromList_ByGameId(GetInnerInstallOtherRecordData(), game_id);

    public static InnerInstallOtherRecordData AddInnerInstallOtherClickEvent(VorbinResponseGameInfo? gameInfo, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id)
        => Add(GetInnerInstallOtherRecordData(), InnerInstallOtherRecordDatasPrefsKey, gameInfo, vorbin_account_id, vorbin_game_id, vorbin_broadcast_id);

    public static void SaveInnerInstallOtheRecordData() => SetListValue(InnerInstallOtherRecordDatasPrefsKey, GetInnerInstallOtherRecordData());

    // ---------------------------------------------------------------- first clicks of games

    public static List<InnerInstallOtherRecordData> GetInnerFirstClickRecordData()
    {
        GetListValue(InnerFirstClickRecordDatasPrefsKey, ref lists.Value.firstClick);
        return lists.Value.firstClick!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordInnerFirstClickEvent(string? game_id)
        => InnerInstallOtherRecordData.CheckGetFromList_ByGameId(GetInnerFirstClickRecordData(), game_id);

    public static InnerInstallOtherRecordData AddInnerFirstClickEvent(VorbinResponseGameInfo? gameInfo, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id)
        => Add(GetInnerFirstClickRecordData(), InnerFirstClickRecordDatasPrefsKey, gameInfo, vorbin_account_id, vorbin_game_id, vorbin_broadcast_id);

    public static void SaveInnerFirstClickRecordData() => SetListValue(InnerFirstClickRecordDatasPrefsKey, GetInnerFirstClickRecordData());

    // ---------------------------------------------------------------- first clicks of broadcasts

    public static List<InnerInstallOtherRecordData> GetBroadcastFirstClickRecordData()
    {
        GetListValue(BroadcastFirstClickRecordDatasPrefsKey, ref lists.Value.broadcastFirstClick);
        return lists.Value.broadcastFirstClick!;
    }

    public static InnerInstallOtherRecordData? CheckHasRecordBroadcastFirstClickEvent(string? broadcast_Id)
        => InnerInstallOtherRecordData.CheckGetFromList_ByBroadcastId(GetBroadcastFirstClickRecordData(), broadcast_Id);

    public static InnerInstallOtherRecordData AddBroadcastFirstClickEvent(string? game_id, string? vorbin_broadcast_id)
        => Add(GetBroadcastFirstClickRecordData(), BroadcastFirstClickRecordDatasPrefsKey, null, "", game_id, vorbin_broadcast_id);

    public static void SaveBroadcastFirstClickRecordData() => SetListValue(BroadcastFirstClickRecordDatasPrefsKey, GetBroadcastFirstClickRecordData());

    private static InnerInstallOtherRecordData Add(List<InnerInstallOtherRecordData> list, string key, VorbinResponseGameInfo? gameInfo,
        string? accountId, string? gameId, string? broadcastId)
    {
        var record = new InnerInstallOtherRecordData();
        record.ResetValues(gameInfo, accountId, gameId, broadcastId);
        list.Add(record);
        SetListValue(key, list);
        return record;
    }
}
