/*
 * Decides which games can be displayed and fetches the media they lack. A readiness question is
 * also what drives loading: it goes from the kind to its candidates, then to each medium's loader,
 * which is started or queued when not finished. Each download ends by freeing its place, marking
 * its type for a refresh on success, and starting the next waiting one. The loaders hold the state
 * that both halves share, while the ready lists are only a result worked out from them, so they
 * must be cleared when the candidates change.
 */
using System.Collections;
using Gearyard.Engine.Networking;

namespace VorbinSystem;

/// <summary>
/// Which featured games each display kind may show (their media are in the cache), random picks among
/// them, and the download queue: at most <see cref="VorbinSystemManagers.maxResourceLoading"/> downloads at
/// once, the rest waiting, failed ones rotated to the back, expired links counted.
/// </summary>
public sealed class VorbinMediaReadiness
{
    private readonly VorbinSystemManagers manager;

    /// <summary>
    /// A ready list holds the candidates that passed the last rebuild; GetVorbinInfo compares its
    /// count with that of the candidates to decide whether to rebuild.
    /// </summary>
    public readonly List<VorbinResponseGameInfoAndResource> vorbinBannerResourceReadyGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinInterstitialResourceReadyGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinFullScreenInterstitialResourceReadyGames = new();
    public readonly List<VorbinResponseGameInfoAndResource> vorbinVideoResourceReadyGames = new();
    public readonly List<VorbinResourceReadyInfo> unSpeicalItemResourceReadyInfoList = new();

    public List<VorbinResourceInfoLoaderArray> items = new();
    /// <summary>
    /// The running and waiting lists are changed under loaderListLockObj; a loader moves between
    /// them inside one lock so that it is not left in both.
    /// </summary>
    public List<VorbinResourceInfoLoader> inRequestingInfoLoaderList = new();
    public List<VorbinResourceInfoLoader> waitingInfoLoaderList = new();
    public readonly List<VorbinResourceInfoLoader> expiresUrlInfoLoaderList = new();
    /// <summary>
    /// Types with a finished download since the last refresh, each held once;
    /// FreshResourceReadyGameList empties it.
    /// </summary>
    public readonly List<VorbinResourceType> requireAutoFreshResourceTypes = new();
    public float autoFreshResourceTypeTimeLeft;
    /// <summary>
    /// Counts the list refreshes caused by expired links. ResetDownloads leaves it alone, so the
    /// limit holds across those refreshes until ResetExpiryRefreshes is called.
    /// </summary>
    private int expiryRefreshes;
    /// <summary>
    /// Reused for each pick, so that the avoided game can be taken out without changing the ready
    /// or candidate list.
    /// </summary>
    private readonly List<VorbinResponseGameInfoAndResource> randomScratch = new();

    public VorbinMediaReadiness(VorbinSystemManagers manager) => this.manager = manager;

    private VorbinGameLists Lists => manager.Lists;

    // ---------------------------------------------------------------- start-up

    public void ResetRefresh()
    {
        requireAutoFreshResourceTypes.Clear();
        autoFreshResourceTypeTimeLeft = manager.autoFreshResourceTypeTimeInterval;
    }

    public void ResetExpiryRefreshes() => expiryRefreshes = 0;

    public void ResetReadyLists()
    {
        ClearKindReadyLists();
        // The groups themselves are kept and only emptied, because slots hold references to them
        // between calls.
        foreach (var group in unSpeicalItemResourceReadyInfoList) group.resourceReadyGames.Clear();
    }

    public void ClearKindReadyLists()
    {
        vorbinBannerResourceReadyGames.Clear();
        vorbinInterstitialResourceReadyGames.Clear();
        vorbinFullScreenInterstitialResourceReadyGames.Clear();
        vorbinVideoResourceReadyGames.Clear();
    }

    /// <summary>The download lists emptied; loaders all dropped (full start-up) or all but the finished ones.</summary>
    public void ResetDownloads(bool dropAll)
    {
        lock (VorbinSystemManagers.loaderListLockObj)
        {
            inRequestingInfoLoaderList.Clear();
            waitingInfoLoaderList.Clear();
        }
        expiresUrlInfoLoaderList.Clear();
        if (dropAll) items.Clear();
        else
        {
            // Finished loaders stay, so their media count as ready at once when the lists are
            // filled again.
            foreach (var group in items) group.loaders.RemoveAll(l => l.state != VorbinResourceInfoLoaderState.Success);
        }
    }

    public void RemoveFromKindReadyLists(string? gameId)
    {
        VorbinGameLists.RemoveInstallGameFromList(vorbinBannerResourceReadyGames, gameId);
        VorbinGameLists.RemoveInstallGameFromList(vorbinInterstitialResourceReadyGames, gameId);
        VorbinGameLists.RemoveInstallGameFromList(vorbinFullScreenInterstitialResourceReadyGames, gameId);
        VorbinGameLists.RemoveInstallGameFromList(vorbinVideoResourceReadyGames, gameId);
    }

    public void RunKindReadinessTests()
    {
        // The answers are dropped on purpose: for a kind with an empty ready list, asking rebuilds
        // the list and starts the missing downloads.
        IsVorbinBannerReady();
        IsVorbinInterstitialReady();
        IsVorbinFullScreenInterstitialReady();
        IsVorbinVideoReady();
    }

    // ---------------------------------------------------------------- kinds

    public bool IsVorbinBannerReady() => IsKindReady(vorbinBannerResourceReadyGames, () => GetVorbinBannerInfo(true, null));
    public bool IsVorbinInterstitialReady() => IsKindReady(vorbinInterstitialResourceReadyGames, () => GetVorbinInterstitialInfo(true, null));
    public bool IsVorbinFullScreenInterstitialReady() => IsKindReady(vorbinFullScreenInterstitialResourceReadyGames, () => GetVorbinFullScreenInterstitialInfo(true, null));
    public bool IsVorbinVideoReady() => IsKindReady(vorbinVideoResourceReadyGames, () => GetVorbinVideoInfo(true, null));

    /// <summary>
    /// The pick runs only when the list is empty, so a kind with one ready game answers without
    /// testing its media again. When the feature is off, the answer is false and no download is
    /// started from here.
    /// </summary>
    private bool IsKindReady(List<VorbinResponseGameInfoAndResource> ready, Func<VorbinResponseGameInfoAndResource?> pick)
        => manager.enableVorbin && (ready.Count > 0 || pick() is not null);

    /// <summary>
    /// The 0 means no look-ahead limit: media are loaded for every banner candidate, while the
    /// other kinds use the manager's preload count.
    /// </summary>
    public VorbinResponseGameInfoAndResource? GetVorbinBannerInfo(bool requireReady, VorbinResponseGameInfo? avoid)
        => GetVorbinInfo(Lists.vorbinGames, manager.vorbinBannerResourceTypes, vorbinBannerResourceReadyGames, 0, requireReady, avoid);

    public VorbinResponseGameInfoAndResource? GetVorbinInterstitialInfo(bool requireReady, VorbinResponseGameInfo? avoid)
        => GetVorbinInfo(Lists.vorbinInterstitialGames, manager.vorbinInterstitialResourceTypes, vorbinInterstitialResourceReadyGames,
            manager.preLoadVorbinInterstitialResourceCount, requireReady, avoid);

    public VorbinResponseGameInfoAndResource? GetVorbinFullScreenInterstitialInfo(bool requireReady, VorbinResponseGameInfo? avoid)
        => GetVorbinInfo(Lists.vorbinFullScreenInterstitialGames, manager.vorbinFullScreenInterstitialResourceTypes, vorbinFullScreenInterstitialResourceReadyGames,
            manager.preLoadVorbinInterstitialResourceCount, requireReady, avoid);

    public VorbinResponseGameInfoAndResource? GetVorbinVideoInfo(bool requireReady, VorbinResponseGameInfo? avoid)
        => GetVorbinInfo(Lists.vorbinVideoGames, manager.vorbinVideoResourceTypes, vorbinVideoResourceReadyGames,
            manager.preLoadVorbinInterstitialResourceCount, requireReady, avoid);

    /// <summary>
    /// A pick for a display: the ready list is rebuilt (unless it holds every candidate), downloads start for
    /// the first <paramref name="aheadCount"/> candidates (all when 0 or less), and a random ready game other
    /// than <paramref name="avoid"/> is chosen; without <paramref name="requireReady"/> any candidate will do.
    /// </summary>
    private VorbinResponseGameInfoAndResource? GetVorbinInfo(List<VorbinResponseGameInfoAndResource> candidates, VorbinResourceType[]? types,
        List<VorbinResponseGameInfoAndResource> ready, int aheadCount, bool requireReady, VorbinResponseGameInfo? avoid)
    {
        // With 8 candidates and 3 ready, each pick tests all 8 again; with 8 ready, none is
        // tested. Equal counts are taken as the same games, so code that replaces the candidates
        // must also clear the ready list.
        if (ready.Count != candidates.Count)
        {
            ready.Clear();
            for (var p = 0; p < candidates.Count; p++)
            {
                // With 8 candidates and a look-ahead of 5, positions 0 to 4 may create loaders.
                // Positions 5 to 7 can still be ready, but only through loaders that already
                // exist, for example from another kind that shares the medium.
                var forceLoad = aheadCount <= 0 || p < aheadCount;
                if (IsResourceReady(forceLoad, candidates[p], types)) ready.Add(candidates[p]);
            }
        }
        // Falling back to the candidates can return a game whose media are not loaded yet, so only
        // callers that can cope with that should pass false.
        var from = ready.Count == 0 && !requireReady ? candidates : ready;
        return GetRandomGamsInfo(from, avoid);
    }

    /// <summary>None from an empty list, the only game of a one-game list, else r mod n (r uniform in [0, 100·n)) of the list without the avoided game.</summary>
    private VorbinResponseGameInfoAndResource? GetRandomGamsInfo(List<VorbinResponseGameInfoAndResource> list, VorbinResponseGameInfo? avoid)
    {
        if (list.Count == 0) return null;
        // A single game is returned even when it is the one to avoid, so a slot keeps showing it
        // rather than going blank.
        if (list.Count == 1) return list[0];
        randomScratch.Clear();
        randomScratch.AddRange(list);
        if (avoid is not null && !string.IsNullOrEmpty(avoid.game_id))
        {
            var i = randomScratch.FindIndex(g => g.game_id == avoid.game_id);
            if (i >= 0) randomScratch.RemoveAt(i);
        }
        // At least two games were copied and at most one was removed, so the divisor is 1 or more.
        // With three games and one avoided, r lies in 0 to 199, and r = 7 picks index 1.
        var r = Rng.Range(0, randomScratch.Count * 100);
        return randomScratch[r % randomScratch.Count];
    }

    // ---------------------------------------------------------------- custom groups

    public VorbinResourceReadyInfo? ChechAndGetVorbinGameReadyInfo(VorbinResourceType[]? types)
    {
        if (types is null || types.Length == 0) return null;
        // This sorts the caller's own array. Groups are compared position by position, so the sort
        // makes types valued 3, 1 and 1, 3 share one group; duplicates are kept, so 1, 1 and 1 are
        // different groups.
        if (types.Length > 1) Array.Sort(types, (a, b) => ((int)a).CompareTo((int)b));
        VorbinResourceReadyInfo? found = null;
        foreach (var group in unSpeicalItemResourceReadyInfoList)
            if (CheckSameResourceTypesArray(group.resourceTypes, types)) found = group;
        if (found is not null) return found;
        var made = new VorbinResourceReadyInfo();
        made.resourceTypes.AddRange(types);
        // The new group starts with no ready games; the next readiness question for it fills the
        // list.
        unSpeicalItemResourceReadyInfoList.Add(made);
        return made;
    }

    public void CheckTargetTypeGroup(ref VorbinResourceReadyInfo? group, VorbinResourceType[]? types)
    {
        // The caller's group is kept while its types still match, which saves the search. Null or
        // empty types match no stored group, so the reference becomes null.
        if (group is null || !CheckSameResourceTypesArray(group.resourceTypes, Sorted(types))) group = ChechAndGetVorbinGameReadyInfo(types);
    }

    /// <summary>
    /// Sorts a copy, so that comparing does not reorder the caller's array.
    /// </summary>
    private static VorbinResourceType[]? Sorted(VorbinResourceType[]? types)
        => types is null ? null : types.OrderBy(t => (int)t).ToArray();

    public bool IsVorbinResourceReady(ref VorbinResourceReadyInfo? group, VorbinResourceType[]? types)
    {
        if (types is null || types.Length == 0 || !manager.enableVorbin) return false;
        CheckTargetTypeGroup(ref group, types);
        if (group is null) return false;
        // As with the fixed kinds, the pick is made only for an empty list, and its rebuild is
        // what starts the downloads.
        return group.resourceReadyGames.Count > 0 || GetVorbinResourceInfo(ref group, true, types, null) is not null;
    }

    public VorbinResponseGameInfoAndResource? GetVorbinResourceInfo(ref VorbinResourceReadyInfo? group, bool requireReady, VorbinResourceType[]? types, VorbinResponseGameInfo? avoid)
    {
        CheckTargetTypeGroup(ref group, types);
        if (group is null) return null;
        // Custom groups draw on the same candidates as the banners, but only the first 5 may start
        // new loaders.
        return GetVorbinInfo(Lists.vorbinGames, group.resourceTypes.ToArray(), group.resourceReadyGames, 5, requireReady, avoid);
    }

    /// <summary>True as soon as <paramref name="gameCount"/> featured games (one, for 0 or less) have all the media; downloads start for every game.</summary>
    public bool IsVorbinResourceReady(int gameCount, VorbinResourceType[]? types)
    {
        var need = Math.Max(1, gameCount);
        var ready = 0;
        // The loop ends at the game that meets the need, so games after it are not tested by this
        // call. For a count of 2 with the first and third games ready, the fourth is not looked
        // at.
        foreach (var game in Lists.vorbinGames)
            if (IsResourceReady(true, game, types) && ++ready >= need) return true;
        return false;
    }

    // ---------------------------------------------------------------- one game, one medium

    /// <summary>Every type tested (so all their downloads start); a game lacking a type is never ready; no types: ready at once.</summary>
    public bool IsResourceReady(bool forceLoad, VorbinResponseGameInfoAndResource? game, VorbinResourceType[]? types)
    {
        if (game is null) return false;
        if (types is null || types.Length == 0) return true;
        // The loop does not stop at the first missing medium, because testing a medium is what
        // starts its download; stopping early would load a game's media one after another.
        var all = true;
        foreach (var type in types)
        {
            var resource = game.GetResource(type, false);
            if (!IsResourceReady(forceLoad, resource)) all = false;
        }
        return all;
    }

    public bool IsResourceReady(bool forceLoad, VorbinResponseResourceInfo? resource)
    {
        // This is more than a question: an unfinished loader is scheduled by it, even when
        // forceLoad is false, provided the loader already exists.
        var loader = GetResourceLoader(forceLoad, resource);
        return loader is not null && loader.state == VorbinResourceInfoLoaderState.Success;
    }

    /// <summary>The loader of the medium: the known one (reset when the checksum changed) scheduled again, or a new one when <paramref name="forceLoad"/>.</summary>
    public VorbinResourceInfoLoader? GetResourceLoader(bool forceLoad, VorbinResponseResourceInfo? resource)
    {
        if (resource is null) return null;
        var loaders = VorbinResourceInfoLoaderArray.GetLoaders(ref items, resource.resource_type);
        var at = VorbinResourceInfoLoader.IndexOf(loaders, resource);
        if (at >= 0)
        {
            var known = loaders[at];
            // A changed checksum means the loaded data belong to an older medium, so the loader is
            // reset before the scheduling below looks at its state.
            if (known.resourceInfo is not null && known.resourceInfo.md5 != resource.md5) known.ResetInfo(resource);
            // Displays ask every few frames: a failed download is tried again only after the retry delay.
            if (known.state != VorbinResourceInfoLoaderState.Failed || Time.time >= known.retryAfterTime) StartLoadResourceDatas(known, 0f);
            return known;
        }
        // Without forceLoad an unknown medium is simply not ready, which keeps games beyond the
        // look-ahead from filling the queue.
        if (!forceLoad) return null;
        var loader = new VorbinResourceInfoLoader(resource);
        loaders.Add(loader);
        StartLoadResourceDatas(loader, 0f);
        return loader;
    }

    // ---------------------------------------------------------------- the download queue

    private bool HasFreePlace => manager.maxResourceLoading <= 0 || inRequestingInfoLoaderList.Count < manager.maxResourceLoading;

    /// <summary>Starts the download now when a place is free, else queues it; finished, running and unusable ones are left alone.</summary>
    public void StartLoadResourceDatas(VorbinResourceInfoLoader loader, float delay)
    {
        // Both tests are needed: after ResetDownloads has emptied the running list, a loader still
        // marked as requesting is not held back here.
        if (loader.InRequesting && VorbinResourceInfoLoader.Contains(inRequestingInfoLoaderList, loader)) return;
        if (loader.state == VorbinResourceInfoLoaderState.Success || loader.unusableData) return;
        // A limit of 0 or less means no limit. With a limit of 3 and 2 running, this loader takes
        // the last place and the next one waits.
        if (HasFreePlace)
        {
            lock (VorbinSystemManagers.loaderListLockObj)
            {
                VorbinResourceInfoLoader.RemoveWithCheck(ref waitingInfoLoaderList, loader);
                // The place is taken before the coroutine starts, so the next HasFreePlace already
                // counts this download.
                VorbinResourceInfoLoader.AddWithCheck(ref inRequestingInfoLoaderList, loader);
            }
            manager.StartCoroutine(LoadResourceDatas(loader, delay));
            return;
        }
        // This also replaces a Failed state, so a retry asked for by a display is treated by
        // StartLoadNextResourceDatas as an ordinary waiting download.
        loader.state = VorbinResourceInfoLoaderState.DelayInRequesting;
        lock (VorbinSystemManagers.loaderListLockObj) VorbinResourceInfoLoader.AddWithCheck(ref waitingInfoLoaderList, loader);
    }

    /// <summary>Starts the first waiting download; a failed one at the head gives way to a waiting one that has not failed, and failed ones are not restarted from here.</summary>
    public void StartLoadNextResourceDatas(bool reloadFail)
    {
        VorbinResourceInfoLoader next;
        lock (VorbinSystemManagers.loaderListLockObj)
        {
            if (waitingInfoLoaderList.Count == 0 || !HasFreePlace) return;
            next = waitingInfoLoaderList[0];
            if (!reloadFail)
            {
                // With A failed and B and C waiting, the list A, B, C becomes B, C, A and B is
                // started. When the first two have both failed, nothing starts here; a display
                // asking after the retry delay can start them.
                if (next.state == VorbinResourceInfoLoaderState.Failed && waitingInfoLoaderList.Count > 1
                    && waitingInfoLoaderList[1].state != VorbinResourceInfoLoaderState.Failed)
                {
                    waitingInfoLoaderList.RemoveAt(0);
                    waitingInfoLoaderList.Add(next);
                    next = waitingInfoLoaderList[0];
                }
                if (next.state == VorbinResourceInfoLoaderState.Failed) return;
            }
        }
        // The loader is still in the waiting list at this point; StartLoadResourceDatas takes it
        // out as it moves to the running one.
        StartLoadResourceDatas(next, 0f);
    }

    /// <summary>
    /// One download: from the cache file when there is one, else from the server. A cached file that fails
    /// its checksum (the server changed the medium) is deleted and fetched afresh. An expired link is
    /// counted, and enough of them refresh the lists.
    /// </summary>
    private IEnumerator LoadResourceDatas(VorbinResourceInfoLoader loader, float delay)
    {
        // A delayed loader holds its place in the running list while it waits, so the delay uses
        // up download capacity.
        if (delay > 0f)
        {
            loader.state = VorbinResourceInfoLoaderState.DelayInRequesting;
            yield return new WaitForSeconds(delay);
        }
        loader.state = VorbinResourceInfoLoaderState.InRequesting;
        var info = loader.resourceInfo;
        var cached = loader.GetCachesDirFilePath();
        var request = Fetch(cached.Length > 0 ? WebRequest.ReadFile(cached) : WebRequest.Get(info is null ? "" : info.url ?? ""));
        yield return request;
        // An error and an empty answer are both passed on as null, and the steps below go by the
        // state the loader has after this call.
        loader.SetData(request.error.Length == 0 && request.data is { Length: > 0 } ? request.data : null);
        // Only a failed read from the cache gets this second try. The request variable is
        // replaced, so the test for an expired link further down looks at the server's answer.
        if (cached.Length > 0 && loader.state == VorbinResourceInfoLoaderState.Failed)
        {
            loader.DropCachedFile();
            request = Fetch(WebRequest.Get(info is null ? "" : info.url ?? ""));
            yield return request;
            loader.SetData(request.error.Length == 0 && request.data is { Length: > 0 } ? request.data : null);
        }
        if (loader.state == VorbinResourceInfoLoaderState.Success && info is not null && !requireAutoFreshResourceTypes.Contains(info.resource_type))
            requireAutoFreshResourceTypes.Add(info.resource_type);
        // This must come before the next download is started, because it frees the place that
        // StartLoadNextResourceDatas looks for.
        EndLoadResourceDatas(loader);
        // Both the code in the error and the keyword in the text are required, so other failures
        // with the same code are not counted as expired links.
        if (request.error.Contains(manager.expireErrorCode, StringComparison.Ordinal) && request.text.Contains(manager.expireErrorKeyWord, StringComparison.Ordinal))
        {
            // Attempts are counted rather than distinct media: a loader that expires again on a
            // retry is added again.
            expiresUrlInfoLoaderList.Add(loader);
            if (expiresUrlInfoLoaderList.Count >= manager.maxExpiresResourceUrlCount)
            {
                if (expiryRefreshes < manager.maxExpiresRefreshCount)
                {
                    // Counted before Init, so that links that keep expiring cannot refresh the
                    // lists without end.
                    expiryRefreshes++;
                    VorbinDebug.LogWarning("Expired media links: the lists are fetched again");
                    manager.Init(false);
                    // Init fetches the lists anew, so this coroutine leaves without starting
                    // another download from the old queue.
                    yield break;
                }
                VorbinDebug.LogError("Expired media links again after " + manager.maxExpiresRefreshCount + " refreshes; the lists are not fetched again until the next start-up");
            }
        }
        // Each finished download starts at most one waiting one, which keeps the queue moving
        // without a separate timer.
        StartLoadNextResourceDatas(false);
    }

    private WebRequest Fetch(WebRequest request)
    {
        // The time and size limits have to be set before Send starts the request.
        request.timeout = manager.resourceTimeout;
        request.maxResponseBytes = manager.maxResourceBytes;
        return request.Send();
    }

    /// <summary>A failed download goes to the head of the waiting list; the download leaves the running list.</summary>
    private void EndLoadResourceDatas(VorbinResourceInfoLoader loader)
    {
        if (loader.state is not (VorbinResourceInfoLoaderState.Success or VorbinResourceInfoLoaderState.Failed)) return;
        // GetResourceLoader checks this on the same clock: a failure at 100 with a delay of 30 is
        // not tried again by displays before 130.
        if (loader.state == VorbinResourceInfoLoaderState.Failed) loader.retryAfterTime = Time.time + manager.failReconnectDelay;
        lock (VorbinSystemManagers.loaderListLockObj)
        {
            // Unusable data are not queued again, since StartLoadResourceDatas would refuse that
            // loader and it would block the head of the list.
            if (loader.state == VorbinResourceInfoLoaderState.Failed && !loader.unusableData && !VorbinResourceInfoLoader.Contains(waitingInfoLoaderList, loader))
                waitingInfoLoaderList.Insert(0, loader);
            VorbinResourceInfoLoader.RemoveWithCheck(ref inRequestingInfoLoaderList, loader);
        }
    }

    // ---------------------------------------------------------------- refresh after downloads

    public void CheckAutoFreshResourceReadyGameList()
    {
        // The timer stands still while no type is pending, and types that finish during one
        // countdown share a single refresh.
        if (requireAutoFreshResourceTypes.Count == 0) return;
        autoFreshResourceTypeTimeLeft -= Time.unscaledDeltaTime;
        if (autoFreshResourceTypeTimeLeft > 0f) return;
        autoFreshResourceTypeTimeLeft = manager.autoFreshResourceTypeTimeInterval;
        FreshResourceReadyGameList(false);
    }

    /// <summary>Re-runs the readiness tests of every kind (forced) or of the kinds whose types finished downloading.</summary>
    public void FreshResourceReadyGameList(bool forceFresh)
    {
        // A kind that already has a ready game answers from its list, so only kinds with an empty
        // list are rebuilt here.
        if (forceFresh || ContainOneTargetResourceType(requireAutoFreshResourceTypes, manager.vorbinBannerResourceTypes)) IsVorbinBannerReady();
        if (forceFresh || ContainOneTargetResourceType(requireAutoFreshResourceTypes, manager.vorbinInterstitialResourceTypes)) IsVorbinInterstitialReady();
        if (forceFresh || ContainOneTargetResourceType(requireAutoFreshResourceTypes, manager.vorbinFullScreenInterstitialResourceTypes)) IsVorbinFullScreenInterstitialReady();
        if (forceFresh || ContainOneTargetResourceType(requireAutoFreshResourceTypes, manager.vorbinVideoResourceTypes)) IsVorbinVideoReady();
        // Cleared after the last kind, because several kinds may use the same type and each must
        // still find it.
        requireAutoFreshResourceTypes.Clear();
    }

    // ---------------------------------------------------------------- type tests

    /// <summary>The record has a medium of every type.</summary>
    public static bool ContainTargetResourceTypes(VorbinResponseResourceInfo.InterfaceResourceInfo? record, VorbinResourceType[]? types, bool logMissing)
    {
        if (record is null) return false;
        if (types is null) return true;
        // All types are looked up even after one is missing, so that with logging on the log names
        // each of them.
        var all = true;
        foreach (var type in types)
            if (record.GetResource(type, logMissing) is null) all = false;
        return all;
    }

    /// <summary>Removes the records that lack a type (each missing type is logged).</summary>
    public static void CullUnMatchResourceTypesGameList(List<VorbinResponseGameInfoAndResource> list, VorbinResourceType[]? types)
    {
        // No required types means no filter: the list stays as it is.
        if (types is null || types.Length == 0) return;
        list.RemoveAll(g => !ContainTargetResourceTypes(g, types, true));
    }

    public static bool ContainOneTargetResourceType(List<VorbinResourceType> list, VorbinResourceType[]? types)
        => types is not null && types.Any(list.Contains);

    /// <summary>
    /// The order counts, so both sides must be sorted the same way: 1, 3 does not equal 3, 1. Null
    /// types match nothing, not even an empty list.
    /// </summary>
    public static bool CheckSameResourceTypesArray(List<VorbinResourceType> list, VorbinResourceType[]? types)
        => types is not null && list.Count == types.Length && list.SequenceEqual(types);
}
