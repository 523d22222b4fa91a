using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// What the manager reports to the server: app starts, the first launch of this install, shown and
/// clicked game media (in batches at least a minute apart), first and every click on a game or broadcast,
/// the later install of a clicked game, shown broadcasts and the tags of clicked games. Click records that
/// wait for an install or a first-click report are stored across runs.
/// </summary>
public sealed class VorbinStatistics
{
    private readonly VorbinSystemManagers manager;

    public readonly List<VorbinEventBodyVorbinIDs> currentClickEventIds = new();
    public readonly List<VorbinEventBodyVorbinIDs> currentDisplayedEventIds = new();
    public readonly List<VorbinEventBodyVorbinIDs> inSendingClickEventIds = new();
    public readonly List<VorbinEventBodyVorbinIDs> inSendingDisplayedEventIds = new();
    public float nextSendClickEventTime;
    public float nextSendDisplayEventTime;
    public float checkAutoSendTime;
    public float nextSendInnerInstallOtherEventTime = -1f;
    public InnerInstallOtherRecordData? nowSendInstallOtherData;
    public InnerInstallOtherRecordData? nowSendFirstClickData;
    public InnerInstallOtherRecordData? nowSendEachClickData;
    public readonly List<InnerInstallOtherRecordData> waitForSendFirstClickDatas = new();
    public readonly List<InnerInstallOtherRecordData> waitForSendEachClickDatas = new();

    public VorbinStatistics(VorbinSystemManagers manager) => this.manager = manager;

    private static float Now => VorbinSystemManagers.NowTime();

    /// <summary>This app's game id from the flag reply; empty until it arrives.</summary>
    private string? OwnGameId => manager.vorbinFlag.game_id;

    /// <summary>
    /// A start-up stops the routines in flight, so their reports would never end: a batch on its way goes
    /// back to the pending entries and the reports in flight are let go (an unreported first click is
    /// queued again), so no statistic is lost and none blocks the ones after it.
    /// </summary>
    public void Reset()
    {
        nextSendClickEventTime = 0f;
        nextSendDisplayEventTime = 0f;
        currentClickEventIds.InsertRange(0, inSendingClickEventIds);
        inSendingClickEventIds.Clear();
        currentDisplayedEventIds.InsertRange(0, inSendingDisplayedEventIds);
        inSendingDisplayedEventIds.Clear();
        if (nowSendFirstClickData is { hasSendInnerFirstClick: false } first && !waitForSendFirstClickDatas.Contains(first))
            waitForSendFirstClickDatas.Insert(0, first);
        nowSendFirstClickData = null;
        nowSendEachClickData = null;
        nowSendInstallOtherData = null;
    }

    // ---------------------------------------------------------------- app start and install

    public void SendGameStartEventToServer()
    {
        VorbinDebug.PrintMessage("SendGameStartEventToServer:");
        manager.StartCoroutine(ServerConnector.SendGameStartEvent(manager.bundle, manager.platform,
            r => VorbinDebug.PrintMessage("SendGameStartEventSuccess:" + r),
            t => VorbinDebug.LogError("SendGameStartEventFail:" + t)));
    }

    public void SendGameInstalledEventToServer()
    {
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "SendGameInstalledEventToServer. hasSetCountryAndLang({0}). ", manager.hasSetCountryAndLang));
        if (!manager.hasSetCountryAndLang)
        {
            VorbinDebug.LogError("Require  Call  SetCountryAndLang Method to set require infos. before call SendGameInstalledEventToServer");
            return;
        }
        var sent = VorbinPreferences.hasSendInstalledEvent;
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "SendGameInstallEventToServer.hasSendInstalledEvent:({0})", sent));
        if (sent) return;
        manager.StartCoroutine(ServerConnector.SendGameInstalledEvent(OwnGameId, manager.country, manager.lang,
            r =>
            {
                VorbinPreferences.hasSendInstalledEvent = true;
                VorbinDebug.PrintMessage("SendGameInstalledEventSuccess:" + r);
            },
            t => VorbinDebug.LogError("SendGameInstalledEventFail:" + t)));
    }

    // ---------------------------------------------------------------- show and click batches

    /// <summary>Appends the view's entry (its game id and a copy of its media ids); a view without media ids adds nothing.</summary>
    public static void AddVorbinEvents(List<VorbinEventBodyVorbinIDs> list, VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds)
    {
        var ids = resourceIds is null ? new List<string>() : resourceIds.ToList();
        if (ids.Count == 0)
        {
            var name = game is null ? "" : game.name;
            VorbinDebug.LogError(name + string.Format(CultureInfo.InvariantCulture, " -> Null Vorbin Event Resource Ids of {0}, ", name));
            return;
        }
        list.Add(new VorbinEventBodyVorbinIDs(game is null ? null : game.game_id, ids));
    }

    public void AddDisplayedEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds, bool checkSendCondition)
    {
        AddVorbinEvents(currentDisplayedEventIds, game, resourceIds);
        if (checkSendCondition) CheckSendDisplayedEventToServer();
    }

    public void AddClickEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds, bool offerWallView)
    {
        AddVorbinEvents(currentClickEventIds, game, resourceIds);
        CheckSendClickEventToServer();
        CheckAddInnerInstallOtherAndClickEvent(game, "");
        SendFavoriteTagEventToServer(game);
        VorbinOfferWallList.AddOfferWallItem(game, offerWallView);
    }

    public void CheckSendClickEventToServer()
        => CheckSendVorbinEventsToServer(ref nextSendClickEventTime, currentClickEventIds, inSendingClickEventIds, ServerConnector.sendResourceClickEventApi, "SendClickEvent");

    public void CheckSendDisplayedEventToServer()
        => CheckSendVorbinEventsToServer(ref nextSendDisplayEventTime, currentDisplayedEventIds, inSendingDisplayedEventIds, ServerConnector.sendResourceDisplayedEventApi, "SendDisplayedEvent");

    private void CheckSendVorbinEventsToServer(ref float nextSendTime, List<VorbinEventBodyVorbinIDs> pending, List<VorbinEventBodyVorbinIDs> inSending, string path, string name)
    {
        if (pending.Count == 0 || inSending.Count > 0 || nextSendTime > Now) return;
        nextSendTime = Now + manager.minSendEventOffsetTime;
        inSending.AddRange(pending);
        pending.Clear();
        manager.StartCoroutine(ServerConnector.SendVorbinEvent(path,
            r =>
            {
                inSending.Clear();
                VorbinDebug.Log(name + "Success:" + r);
            },
            t =>
            {
                pending.AddRange(inSending);
                inSending.Clear();
                VorbinDebug.LogError(name + "Fail:" + t);
            },
            false, inSending.ToArray()));
    }

    /// <summary>Entries that came within a minute of a batch go out at the latest a minute after its next-send time.</summary>
    public void CheckAutoSendDelayEvents()
    {
        checkAutoSendTime = Now - manager.minSendEventOffsetTime;
        if (checkAutoSendTime > nextSendClickEventTime) CheckSendClickEventToServer();
        if (checkAutoSendTime > nextSendDisplayEventTime) CheckSendDisplayedEventToServer();
    }

    // ---------------------------------------------------------------- click records

    /// <summary>Arms the install record of the clicked game and queues its first-click and each-click reports.</summary>
    public void CheckAddInnerInstallOtherAndClickEvent(VorbinResponseGameInfoAndResource? game, string? broadcast_Id)
    {
        if (game is null) return;
        var old = VorbinPreferences.CheckHasRecordInnerInstallOtherClickEvent(game.game_id);
        var allow = old is null || (old.hasSendInnerInstallOther && !manager.IsInstalled(game));
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "CheckAddInnerInstallOtherAndClickEvent: GameID:({0}), oldData:({1}), allowAddCheckInstallFlag:({2})", game.game_id, old is not null, allow));
        string? accountId, vorbinGameId;
        if (manager.vorbinGamesInfo.CheckIfInSpecialGameList(game.game_id))
        {
            accountId = "";
            vorbinGameId = OwnGameId;
        }
        else
        {
            accountId = manager.vorbinFlag.account_id;
            vorbinGameId = string.IsNullOrEmpty(broadcast_Id) ? "" : OwnGameId;
        }
        if (allow)
        {
            if (old is not null)
            {
                old.ResetValues(game, accountId, vorbinGameId, broadcast_Id);
                VorbinPreferences.SaveInnerInstallOtheRecordData();
            }
            else VorbinPreferences.AddInnerInstallOtherClickEvent(game, accountId, vorbinGameId, broadcast_Id);
        }
        var first = VorbinPreferences.CheckHasRecordInnerFirstClickEvent(game.game_id)
                    ?? VorbinPreferences.AddInnerFirstClickEvent(game, accountId, vorbinGameId, broadcast_Id);
        QueueFirstClick(first);
        var each = new InnerInstallOtherRecordData();
        each.ResetValues(game, accountId, vorbinGameId, broadcast_Id);
        waitForSendEachClickDatas.Add(each);
    }

    private void QueueFirstClick(InnerInstallOtherRecordData record)
    {
        if (!record.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(record) && !ReferenceEquals(nowSendFirstClickData, record))
            waitForSendFirstClickDatas.Add(record);
    }

    public void SendBroadcastClickEvent(VorbinResponseBroadcastInfo? broadcast)
    {
        if (broadcast is null) return;
        if (broadcast.type_bool && broadcast.game is not null && !string.IsNullOrEmpty(broadcast.game.game_id))
        {
            CheckAddInnerInstallOtherAndClickEvent(broadcast.game, broadcast.id);
            SendFavoriteTagEventToServer(broadcast.game);
        }
        else CheckAddBroadcastClickEvent(broadcast.id);
    }

    /// <summary>Click records of a broadcast about no game: a first click once per broadcast, and every click.</summary>
    public void CheckAddBroadcastClickEvent(string? broadcast_Id)
    {
        var old = VorbinPreferences.CheckHasRecordBroadcastFirstClickEvent(broadcast_Id);
        var allow = old is null || !old.hasSendInnerFirstClick;
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "CheckAddBroadcastClickkEvent: GameID:({0}), oldData:({1}), allowAddCheckFlag:({2})", OwnGameId, old is not null, allow));
        var record = old;
        if (allow)
        {
            if (old is not null)
            {
                old.ResetValues(null, "", OwnGameId, broadcast_Id);
                VorbinPreferences.SaveBroadcastFirstClickRecordData();
            }
            else record = VorbinPreferences.AddBroadcastFirstClickEvent(OwnGameId, broadcast_Id);
        }
        if (record is null) return;
        QueueFirstClick(record);
        waitForSendEachClickDatas.Add(record);
    }

    /// <summary>One click report at a time: the oldest first click, else the oldest each-click.</summary>
    public void CheckSendFirstClickAndEachClickEvent()
    {
        if (nowSendFirstClickData is not null || nowSendEachClickData is not null) return;
        if (waitForSendFirstClickDatas.Count > 0)
        {
            var record = waitForSendFirstClickDatas[0];
            waitForSendFirstClickDatas.RemoveAt(0);
            SendFirstClick(record);
        }
        else if (waitForSendEachClickDatas.Count > 0)
        {
            var record = waitForSendEachClickDatas[0];
            waitForSendEachClickDatas.RemoveAt(0);
            SendEachClick(record);
        }
    }

    private void SendFirstClick(InnerInstallOtherRecordData record)
    {
        nowSendFirstClickData = record;
        manager.StartCoroutine(ServerConnector.SendGameInnerFirstClickEvent(record.GetSendGameId(), record.vorbin_account_id, record.vorbin_game_id, record.vorbin_broadcast_id,
            r =>
            {
                var current = nowSendFirstClickData;
                if (current is null)
                {
                    VorbinDebug.Log("SendGameInnerFirstClickEventSuccess:" + r);
                    return;
                }
                current.hasSendInnerFirstClick = true;
                VorbinDebug.Log("SendGameInnerFirstClickEventSuccess:" + r + " -> Data:" + JsonCustom.ToJson(current));
                if (string.IsNullOrEmpty(current.gameId)) VorbinPreferences.SaveBroadcastFirstClickRecordData();
                else VorbinPreferences.SaveInnerFirstClickRecordData();
                nowSendFirstClickData = null;
            },
            t =>
            {
                VorbinDebug.LogError("SendGameInnerFirstClickEventFail:" + t);
                var current = nowSendFirstClickData;
                nowSendFirstClickData = null;
                if (current is not null) SendEachClick(current);
            }));
    }

    private void SendEachClick(InnerInstallOtherRecordData record)
    {
        nowSendEachClickData = record;
        manager.StartCoroutine(ServerConnector.SendGameInnerEachClickEvent(record.GetSendGameId(), record.vorbin_account_id, record.vorbin_game_id, record.vorbin_broadcast_id,
            r =>
            {
                VorbinDebug.Log("SendGameInnerEachClickEventSuccess:" + r);
                nowSendEachClickData = null;
            },
            t =>
            {
                VorbinDebug.LogError("SendGameInnerEachClickEventFail:" + t);
                nowSendEachClickData = null;
            }));
    }

    // ---------------------------------------------------------------- installs of clicked games

    /// <summary>Once the pacing time has come, the next install is looked for (the manager asks every frame).</summary>
    public void CheckPacedInstallLook()
    {
        if (nextSendInnerInstallOtherEventTime > 0f && Now >= nextSendInnerInstallOtherEventTime && nowSendInstallOtherData is null)
            CheckSendInnerInstallOtherEvent();
    }

    /// <summary>
    /// Reports the first clicked game that is installed now and not yet reported; one a look, the next a
    /// minute later. A look while a report is on its way waits for it, so no install is reported twice.
    /// </summary>
    public void CheckSendInnerInstallOtherEvent()
    {
        if (nowSendInstallOtherData is not null) return;
        nextSendInnerInstallOtherEventTime = -1f;
        var record = VorbinPreferences.GetInnerInstallOtherRecordData().FirstOrDefault(r => !r.hasSendInnerInstallOther && manager.IsInstalled(r.gameUrl));
        if (record is null) return;
        nowSendInstallOtherData = record;
        nextSendInnerInstallOtherEventTime = Now + manager.minSendEventOffsetTime;
        manager.StartCoroutine(ServerConnector.SendGameInnerInstallOtherEvent(record.GetSendGameId(), record.vorbin_account_id, record.vorbin_game_id, record.vorbin_broadcast_id,
            r =>
            {
                VorbinDebug.PrintMessage("SendInnerInstallOtherEventSuccess:" + r);
                if (nowSendInstallOtherData is null)
                {
                    VorbinDebug.PrintMessage("SendInnerInstallOtherEventSuccess. nowSendInstallOtherData shouldn't been null value");
                    return;
                }
                nowSendInstallOtherData.hasSendInnerInstallOther = true;
                VorbinPreferences.SaveInnerInstallOtheRecordData();
                nowSendInstallOtherData = null;
            },
            t =>
            {
                VorbinDebug.LogError("SendInnerInstallOtherEventFail:" + t);
                nowSendInstallOtherData = null;
            }));
    }

    // ---------------------------------------------------------------- tags and broadcasts

    /// <summary>The clicked game's tags, sent with this app's game id; a game without tags sends nothing.</summary>
    public void SendFavoriteTagEventToServer(VorbinResponseGameInfoAndResource? game)
    {
        if (game is null) return;
        var tags = game.GetTagIds();
        if (tags.Count == 0)
        {
            VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "SendFavoriteTagEventToServer:, GameID:({0}) didn't contain any tags ", game.game_id));
            return;
        }
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "SendFavoriteTagEventToServer:, runging GameID:({0})", OwnGameId));
        manager.StartCoroutine(ServerConnector.SendGameFavoriteTagEventEvent(OwnGameId, tags,
            r => VorbinDebug.PrintMessage("SendFavoriteTagEventSuccess:" + r),
            t => VorbinDebug.LogError("SendFavoriteTagEventFail:" + t)));
    }

    /// <summary>Every showing of a broadcast is reported at once.</summary>
    public void SendBroadcastDisplayEvent(VorbinResponseBroadcastInfo? broadcast)
    {
        if (broadcast is null) return;
        manager.StartCoroutine(ServerConnector.SendBroadcastDisplayEvent(OwnGameId, broadcast.id,
            r => VorbinDebug.Log("SendBroadcastDisplayEventSuccess:" + r),
            t => VorbinDebug.LogError("SendBroadcastDisplayEventEventFail:" + t)));
    }
}
