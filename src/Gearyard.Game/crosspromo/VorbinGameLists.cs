using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// The manager's two lists of the maker's other games: the featured games (one reply) and the other games
/// (page by page). Installed games are kept out of both and featured ones the player has are replaced by
/// other games; list views get their games through queued requests.
/// </summary>
public sealed class VorbinGameLists
{
    private readonly VorbinSystemManagers manager;

    public VorbinResponseBodyOnVorbinGames vorbinGamesInfo = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinInterstitialGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinFullScreenInterstitialGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinVideoGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinGames_Installed = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinGames_Addition = new();
    public int unVorbinGamesCurrentPage = 1;
    public int unVorbinGamesPageElementCount = -1;
    public readonly List<VorbinResponseGameInfoAndResource> unVorbinGames = new();
    public readonly List<GetGameInfoRequest> cacheGetVorbinGameInfosCallbacks = new();
    public readonly List<GetGameInfoRequest> cacheGetUnVorbinGameInfosCallbacks = new();
    private bool hasRetryRequestVorbinList;
    private int autoPagesInARow;

    public VorbinGameLists(VorbinSystemManagers manager) => this.manager = manager;

    private VorbinMediaReadiness Media => manager.Media;

    /// <summary>What a start-up empties: the featured reply and its lists, the other games and the waiting requests.</summary>
    public void Reset()
    {
        hasRetryRequestVorbinList = false;
        vorbinGamesInfo = new VorbinResponseBodyOnVorbinGames();
        vorbinGames.Clear();
        vorbinInterstitialGames.Clear();
        vorbinFullScreenInterstitialGames.Clear();
        vorbinVideoGames.Clear();
        vorbinGames_Installed.Clear();
        vorbinGames_Addition.Clear();
        unVorbinGamesCurrentPage = 1;
        unVorbinGamesPageElementCount = -1;
        unVorbinGames.Clear();
        cacheGetVorbinGameInfosCallbacks.Clear();
        cacheGetUnVorbinGameInfosCallbacks.Clear();
        autoPagesInARow = 0;
    }

    // ---------------------------------------------------------------- the featured list

    public void RequestVorbinListFromServer()
    {
        VorbinDebug.PrintMessage("RequestVorbinListFromServer:");
        if (!manager.enableVorbin)
        {
            RequestVorbinListFail(VorbinDebug.HasDisableVorbin);
            return;
        }
        manager.StartCoroutine(ServerConnector.RequestVorbinGameList(manager.bundle, manager.platform, manager.vorbinListResourceTypes,
            RequestVorbinListSuccess, RequestVorbinListFail));
    }

    private void RequestVorbinListSuccess(VorbinResponseBodyOnVorbinGames reply)
    {
        try
        {
            vorbinGamesInfo = reply;
            vorbinGames.Clear();
            vorbinGames_Installed.Clear();
            var count = reply.SetVorbinGameList(vorbinGames);
            VorbinDebug.PrintMessage("RequestVorbinListSuccess:" + reply.ResponeState() + ", game count:" + count.ToString(CultureInfo.InvariantCulture));
            if (manager.cullInstalledGames)
            {
                for (var i = 0; i < vorbinGames.Count; i++)
                {
                    if (!manager.IsInstalled(vorbinGames[i])) continue;
                    vorbinGames_Installed.Add(vorbinGames[i]);
                    vorbinGames.RemoveAt(i--);
                }
            }
            vorbinInterstitialGames.Clear();
            vorbinInterstitialGames.AddRange(vorbinGames.Where(g => g.interstitial));
            if (vorbinInterstitialGames.Count == 0) vorbinInterstitialGames.AddRange(vorbinGames);
            vorbinFullScreenInterstitialGames.Clear();
            vorbinFullScreenInterstitialGames.AddRange(vorbinInterstitialGames);
            vorbinVideoGames.Clear();
            vorbinVideoGames.AddRange(vorbinInterstitialGames);
            VorbinMediaReadiness.CullUnMatchResourceTypesGameList(vorbinInterstitialGames, manager.vorbinInterstitialResourceTypes);
            VorbinMediaReadiness.CullUnMatchResourceTypesGameList(vorbinFullScreenInterstitialGames, manager.vorbinFullScreenInterstitialResourceTypes);
            VorbinMediaReadiness.CullUnMatchResourceTypesGameList(vorbinVideoGames, manager.vorbinVideoResourceTypes);
            Media.ClearKindReadyLists();
            Media.RunKindReadinessTests();
            RequestUnVorbinListFromServer();
        }
        catch (Exception e)
        {
            VorbinDebug.LogError("Callback Excute Error:" + e.Message);
        }
    }

    private void RequestVorbinListFail(string text)
    {
        VorbinDebug.LogError("RequestVorbinListFail:" + text);
        if (!manager.enableVorbin || hasRetryRequestVorbinList) return;
        hasRetryRequestVorbinList = true;
        VorbinDebug.PrintMessage("Retry RequestVorbinListFromServer");
        RequestVorbinListFromServer();
    }

    // ---------------------------------------------------------------- pages of other games

    public void RequestUnVorbinListFromServer()
    {
        VorbinDebug.PrintMessage("RequestUnVorbinListFromServer : target Page " + unVorbinGamesCurrentPage.ToString(CultureInfo.InvariantCulture));
        if (!manager.enableVorbin)
        {
            RequestUnVorbinListFail(VorbinDebug.HasDisableVorbin);
            return;
        }
        if (unVorbinGamesCurrentPage == -1)
        {
            RequestUnVorbinListFail(VorbinDebug.HasReachTheEnd);
            return;
        }
        manager.StartCoroutine(ServerConnector.RequestUnVorbinGameList(manager.bundle, manager.platform, unVorbinGamesCurrentPage, manager.unVorbinResourceTypes,
            RequestUnVorbinListSuccess, RequestUnVorbinListFail));
    }

    /// <summary>A failed page is asked for again only when a view asks for more; views that waited for the featured list get it now.</summary>
    private void RequestUnVorbinListFail(string text)
    {
        VorbinDebug.LogError("RequestUnVorbinListFail:" + text);
        AnswerVorbinGameQueue();
    }

    private void RequestUnVorbinListSuccess(VorbinResponseBodyUnVorbinGames reply)
    {
        try
        {
            var page = reply.games is null ? new List<VorbinResponseGameInfoAndResource>() : new List<VorbinResponseGameInfoAndResource>(reply.games);
            VorbinDebug.PrintMessage("GetUnVorbinListSuccess:" + reply.ResponeState() + ", current page :" + unVorbinGamesCurrentPage.ToString(CultureInfo.InvariantCulture)
                + ", game Count :" + page.Count.ToString(CultureInfo.InvariantCulture));
            var kept = 0;
            if (page.Count > 0)
            {
                unVorbinGamesCurrentPage++;
                if (unVorbinGamesPageElementCount == -1) unVorbinGamesPageElementCount = page.Count;
                VorbinMediaReadiness.CullUnMatchResourceTypesGameList(page, manager.unVorbinResourceTypes);
                if (manager.cullInstalledGames) page.RemoveAll(g => manager.IsInstalled(g));
                if (vorbinGames_Addition.Count < vorbinGames_Installed.Count && page.Count > 0)
                {
                    var picked = PickReplacements(page);
                    if (picked.Count == 0) AnswerVorbinGameQueue();
                    else RequestAdditionResourceFromServer(picked);
                }
                else AnswerVorbinGameQueue();
                unVorbinGames.AddRange(page);
                kept = page.Count;
            }
            else
            {
                VorbinDebug.PrintMessage("RequestUnVorbinListSuccess Reach End page :" + unVorbinGamesCurrentPage.ToString(CultureInfo.InvariantCulture));
                unVorbinGamesCurrentPage = -1;
            }
            AnswerUnVorbinGameQueue();
            VorbinOfferWallList.CheckUpdateErrorRewardValue();
            if (unVorbinGamesCurrentPage != -1 && (kept == 0 || cacheGetUnVorbinGameInfosCallbacks.Count > 0))
            {
                if (++autoPagesInARow > manager.maxAutoPagesInARow)
                {
                    VorbinDebug.LogError("RequestUnVorbinListSuccess: " + manager.maxAutoPagesInARow.ToString(CultureInfo.InvariantCulture)
                        + " pages in a row asked for by themselves; the next page waits for a view");
                    return;
                }
                RequestUnVorbinListFromServer();
            }
        }
        catch (Exception e)
        {
            VorbinDebug.LogError("RequestUnVorbinListSuccess Error:" + e.Message);
        }
    }

    /// <summary>Page games that stand in for featured games found installed, in installed order; they leave the page.</summary>
    private List<VorbinResponseGameInfoAndResource> PickReplacements(List<VorbinResponseGameInfoAndResource> page)
    {
        var picked = new List<VorbinResponseGameInfoAndResource>();
        var positions = new List<int>();
        var n = vorbinGames_Addition.Count;
        for (var p = 0; p + n < vorbinGames_Installed.Count && p < page.Count; p++)
        {
            var game = page[p];
            try
            {
                if (!manager.cullInstalledGames || manager.IsInstalled(game)) continue;
                VorbinDebug.PrintMessage("Replace Vorbin Target :" + vorbinGames_Installed[p + n] + " with :" + game);
                vorbinGames_Addition.Add(game);
                picked.Add(game);
                positions.Add(p);
            }
            catch (Exception e)
            {
                VorbinDebug.LogError("Deal Addition Game Error At " + game.name + ", Error:" + e.Message);
            }
        }
        for (var i = positions.Count - 1; i >= 0; i--) page.RemoveAt(positions[i]);
        return picked;
    }

    // ---------------------------------------------------------------- media of replacement games

    private void RequestAdditionResourceFromServer(List<VorbinResponseGameInfoAndResource> picked)
    {
        VorbinDebug.PrintMessage("RequestAdditionResourceFromServer:");
        if (!manager.enableVorbin)
        {
            RequestAdditionResourceFail(VorbinDebug.HasDisableVorbin);
            return;
        }
        var ids = picked.Select(g => new VorbinRequestBodyGameIDResourceType(g.game_id, manager.vorbinListResourceTypes)).ToList();
        manager.StartCoroutine(ServerConnector.RequestGameVorbinResources(ids, RequestAdditionResourceSuccess, RequestAdditionResourceFail));
    }

    private void RequestAdditionResourceSuccess(VorbinResponseBodyVorbinResources reply)
    {
        try
        {
            var results = reply.results is null ? new List<VorbinResponseGameIDResource>() : new List<VorbinResponseGameIDResource>(reply.results);
            VorbinDebug.PrintMessage("RequestAdditionResourceSuccess: result count " + results.Count.ToString(CultureInfo.InvariantCulture)
                + " old Vorbin Game Count " + vorbinGames.Count.ToString(CultureInfo.InvariantCulture));
            foreach (var result in results)
            {
                try
                {
                    var at = FindGameInfoListIndex(vorbinGames_Addition, result.game_id);
                    if (at < 0)
                    {
                        VorbinDebug.LogError("Unknown Addition Game Id:" + result.game_id);
                        continue;
                    }
                    var game = vorbinGames_Addition[at];
                    if (VorbinMediaReadiness.ContainTargetResourceTypes(result, manager.vorbinListReplaceRequireResourceTypes, false))
                    {
                        game.resources = new List<VorbinResponseResourceInfo>(result.resources);
                        vorbinGames.Add(game);
                        VorbinDebug.PrintMessage("Replace Vorbin Success :" + (at < vorbinGames_Installed.Count ? vorbinGames_Installed[at] : null) + " with :" + game);
                    }
                    else
                    {
                        VorbinDebug.LogError("Replace Vorbin Fail, Un Contain Vorbin Resource Type return back to unVorbin " + game.name);
                        unVorbinGames.Add(game);
                    }
                    vorbinGames_Addition.RemoveAt(at);
                    if (at < vorbinGames_Installed.Count) vorbinGames_Installed.RemoveAt(at);
                }
                catch (Exception e)
                {
                    VorbinDebug.LogError("Error Deal Addition Game Id:" + result.game_id + "->" + e.Message);
                }
            }
            Media.RunKindReadinessTests();
            AnswerVorbinGameQueue();
        }
        catch (Exception e)
        {
            VorbinDebug.LogError("RequestAdditionResourceSuccess exception:" + e.Message);
        }
    }

    /// <summary>The picked games go back to the front of the other games; views that waited get the featured list as it is.</summary>
    private void RequestAdditionResourceFail(string text)
    {
        VorbinDebug.LogError("RequestAdditionResourceFail:" + text);
        unVorbinGames.InsertRange(0, vorbinGames_Addition);
        vorbinGames_Addition.Clear();
        AnswerVorbinGameQueue();
    }

    // ---------------------------------------------------------------- installs since the lists came

    /// <summary>Removes games installed since the lists came (each scene change, and the offer wall).</summary>
    public void CheckAndRemoveInstallGames()
    {
        manager.RememberScene();
        manager.CullInstallBroadcastGame();
        if (!manager.cullInstalledGames) return;
        if (!manager.enableVorbin || vorbinGames.Count == 0)
        {
            VorbinDebug.PrintMessage("CheckAndRemoveInstallGameCount :  enableVorbin -> " + manager.enableVorbin + " -> vorbinGames count -> " + vorbinGames.Count.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var installed = vorbinGames.Where(g => manager.IsInstalled(g)).Select(g => g.game_id).ToList();
        manager.simulateInstallInEditor = false;
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "CheckAndRemoveInstallGames : vorbinGames.count:({0}), target Remove Count:({1})", vorbinGames.Count, installed.Count));
        foreach (var id in installed)
        {
            RemoveInstallGameFromList(vorbinGames, id);
            RemoveInstallGameFromList(vorbinInterstitialGames, id);
            RemoveInstallGameFromList(vorbinFullScreenInterstitialGames, id);
            RemoveInstallGameFromList(vorbinVideoGames, id);
            Media.RemoveFromKindReadyLists(id);
        }
        if (installed.Count > 0 && vorbinGames.Count == 0)
        {
            VorbinDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
            manager.Init(false);
        }
    }

    // ---------------------------------------------------------------- hand-over to views

    public GetGameInfoRequest GetVorbinGameInfos(GameObject? owner, Action<List<VorbinResponseGameInfoAndResource>?>? callback)
    {
        var request = new GetGameInfoRequest(owner, callback, 0);
        cacheGetVorbinGameInfosCallbacks.Add(request);
        AnswerVorbinGameQueue();
        return request;
    }

    public GetGameInfoRequest GetUnVorbinGameInfos(GameObject? owner, Action<List<VorbinResponseGameInfoAndResource>?>? callback, int startIndex)
    {
        var request = new GetGameInfoRequest(owner, callback, startIndex);
        cacheGetUnVorbinGameInfosCallbacks.Add(request);
        autoPagesInARow = 0;
        AnswerUnVorbinGameQueue();
        if (!ServerConnector.inActioning && unVorbinGames.Count < startIndex + unVorbinGamesPageElementCount && unVorbinGamesCurrentPage != -1)
            RequestUnVorbinListFromServer();
        return request;
    }

    private void AnswerVorbinGameQueue()
    {
        if (vorbinGames.Count > 0) AnswerQueue(cacheGetVorbinGameInfosCallbacks, AnswerVorbinGames);
    }

    private void AnswerUnVorbinGameQueue()
    {
        if (unVorbinGames.Count > 0 || unVorbinGamesCurrentPage == -1) AnswerQueue(cacheGetUnVorbinGameInfosCallbacks, AnswerUnVorbinGames);
    }

    private static void AnswerQueue(List<GetGameInfoRequest> queue, GetGameInfoRequest.InvokRequestMethod answer)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var request = queue[i];
            if (request.item == null || answer(request)) queue.RemoveAt(i--);
        }
    }

    private bool AnswerVorbinGames(GetGameInfoRequest request)
    {
        if (vorbinGames.Count == 0 || request.callback is null) return false;
        request.state = VorbinResourceInfoLoaderState.Success;
        var callback = request.callback;
        request.callback = null;
        try { callback(new List<VorbinResponseGameInfoAndResource>(vorbinGames)); }
        catch (Exception e) { VorbinDebug.LogError("Invoke VorbinGameInfosCallback Error:" + e.Message); }
        return true;
    }

    private bool AnswerUnVorbinGames(GetGameInfoRequest request)
    {
        var size = unVorbinGamesPageElementCount;
        if (request.targetIndex < 0 || size == -1) return false;
        var end = unVorbinGamesCurrentPage == -1;
        if (unVorbinGames.Count < request.targetIndex + size && !end) return false;
        var from = Math.Min(request.targetIndex, unVorbinGames.Count);
        var count = Math.Min(size, unVorbinGames.Count - from);
        var callback = request.callback;
        request.state = VorbinResourceInfoLoaderState.Success;
        request.callback = null;
        if (callback is null) return true;
        try
        {
            callback(unVorbinGames.GetRange(from, count));
            if (end && from + count >= unVorbinGames.Count) callback(null);
        }
        catch (Exception e) { VorbinDebug.LogError("Invoke UnVorbinGameInfosCallBack Error:" + e.Message); }
        return true;
    }

    // ---------------------------------------------------------------- look-ups

    public VorbinResponseGameInfo? GetGameInfoFromAllGameList(string? gameId)
    {
        var i = FindGameInfoListIndex(vorbinGames, gameId);
        if (i >= 0) return vorbinGames[i];
        i = FindGameInfoListIndex(unVorbinGames, gameId);
        return i >= 0 ? unVorbinGames[i] : null;
    }

    public bool HasReachUnVorbinListEnd() => unVorbinGamesCurrentPage == -1;

    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) => unVorbinGamesCurrentPage != -1 && currentCount < targetIndex + targetCount;

    public int GetAdditionGameIndex(string? game_id) => FindGameInfoListIndex(vorbinGames_Addition, game_id);

    public static int FindGameInfoListIndex(List<VorbinResponseGameInfoAndResource> list, string? gameId) => list.FindIndex(g => g.game_id == gameId);

    public static void RemoveInstallGameFromList(List<VorbinResponseGameInfoAndResource> list, string? gameid) => list.RemoveAll(g => g.game_id == gameid);
}
