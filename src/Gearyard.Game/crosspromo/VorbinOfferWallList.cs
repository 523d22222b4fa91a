/*
 * Tracks offer-wall games from click to payment, mostly through static methods over one shared
 * State, while the instance is just the window. AddOfferWallItem stores a click,
 * CheckNeedClaimReward reports whether a clicked game is now installed, and
 * TryClaimOfferWallReward moves such records over and pays. These methods call
 * CheckInitedCacheData first, since the histories are empty until it has run. A listener must be
 * subscribed before a claim, or the claim is refused. When the application regains focus, the
 * window mends missing reward values and then closes itself if a claim is waiting.
 */
using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The offer wall: featured games that pay a reward once installed. A click on one of its views records the
/// game in the click history; once the game is installed, a claim moves it to the reward history and pays the
/// sum to the listeners of <see cref="OnOfferWallReward"/>. Both histories are kept in the preference store.
/// A game in the reward history is paid for good: it is never recorded or paid again, also after a reinstall.
/// </summary>
public class VorbinOfferWallList : Behaviour
{
    public delegate void OfferWallRewardHandler(int totalReward);

    /// <summary>A game clicked on the wall, with the reward to pay once it is installed.</summary>
    public class OfferWallRecordData
    {
        public string? gameId;
        public int rewardValue;
        public string? gameUrl;

        /// <summary>
        /// Only a positive reward on an installed game can be claimed; without a manager nothing
        /// is.
        /// </summary>
        public bool CheckWaitForClaimReward(VorbinSystemManagers? manager) => rewardValue > 0 && manager != null && manager.IsInstalled(gameUrl);

        /// <summary>
        /// Keeps the game's url as well, so the install check needs no game list later.
        /// </summary>
        public static OfferWallRecordData GetFromGameInfo(VorbinResponseGameInfo game)
            => new() { gameId = game.game_id, rewardValue = GetOfferWallRewardValue(game, true), gameUrl = game.url };

        public static bool ContainInList(List<OfferWallRecordData>? list, string? gameId) => list is not null && list.Any(r => r.gameId == gameId);
    }

    private sealed class State
    {
        public VorbinOfferWallList? instance;
        public bool initedRecordDatas;
        public OfferWallRewardHandler? onReward;
        public List<OfferWallRecordData> offerWallClickHistory = new();
        public List<OfferWallRecordData> offerWallRewardHistory = new();
        public int claimCount;
        /// <summary>
        /// Set to the frame in which the back key closed the wall; -1 matches no frame.
        /// </summary>
        public int backKeyCloseFrame = -1;
    }

    private static readonly RunLocal<State> state = new(() => new State());

    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public GameObject? rootItem;

    public static event OfferWallRewardHandler? OnOfferWallReward
    {
        add => state.Value.onReward += value;
        remove => state.Value.onReward -= value;
    }

    /// <summary>
    /// Does not load: before CheckInitedCacheData has run it gives an empty list, which loading
    /// then replaces.
    /// </summary>
    public static List<OfferWallRecordData> offerWallClickHistory => state.Value.offerWallClickHistory;
    public static List<OfferWallRecordData> offerWallRewardHistory => state.Value.offerWallRewardHistory;

    /// <summary>Claims paid out in this run; the reward registers use it to hand each payment on once.</summary>
    public static int claimCount => state.Value.claimCount;

    private static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    // ---------------------------------------------------------------- the window

    public static VorbinOfferWallList? Instance()
    {
        var s = state.Value;
        if (s.instance == null)
        {
            // Reached also when the old wall was destroyed: such an object compares equal to null
            // while the reference is still held, so it is emptied before being passed by
            // reference.
            s.instance = null;
            VorbinItem.CheckAndCreate(ref s.instance, false);
            if (s.instance != null) s.instance.InitItems();
        }
        return s.instance;
    }

    public void InitItems() => VorbinDetailFillItem.SetActive(rootItem, false);

    public static void ShowOfferWall()
    {
        if (!CheckAllowOfferWallButton())
        {
            VorbinDebug.LogError("not allow to show VorbinOfferWall");
            return;
        }
        // A missing listener is only logged here; the wall opens all the same, and it is the claim
        // that is refused.
        CheckHasAddRewardEvent(true);
        var wall = Instance();
        if (wall != null) wall.Show();
    }

    public void Show()
    {
        VorbinDetailFillItem.SetActive(gameObject, true);
        VorbinDetailFillItem.SetActive(rootItem, true);
    }

    public void Close()
    {
        if (destroyToClose) Destroy(gameObject);
        else VorbinDetailFillItem.SetActive(gameObject, false);
    }

    public bool IsInShowing() => this != null && gameObject.activeSelf && rootItem != null && rootItem.activeSelf;

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) return;
        // Has to come first: a record with a reward of zero does not count as waiting, so once
        // filled in it can make CheckAutoClose act on this same return.
        CheckUpdateErrorRewardValue();
        CheckAutoClose();
    }

    protected override void Update()
    {
        if (!allowEscapeToClose || !IsInShowing() || !Input.GetKeyDown(KeyCode.Escape)) return;
        // The wall no longer shows after Close, so the frame is noted for code that asks
        // InShowingForBackKey later in the same frame.
        state.Value.backKeyCloseFrame = Time.frameCount;
        Close();
    }

    /// <summary>
    /// The wall is showing, or the back key closed it in this frame: the game's own back-key handling (the exit
    /// dialog) leaves that key press to the wall.
    /// </summary>
    public static bool InShowingForBackKey
    {
        get
        {
            var s = state.Value;
            return (s.instance != null && s.instance.IsInShowing()) || s.backKeyCloseFrame == Time.frameCount;
        }
    }

    /// <summary>Back from the store with a newly installed game: the wall closes, and the button shows the claim.</summary>
    public static void CheckAutoClose()
    {
        var wall = state.Value.instance;
        if (wall == null)
        {
            VorbinDebug.Log("VorbinOfferWallList.CheckAutoClose. null instance. not need close");
            return;
        }
        var showing = wall.IsInShowing();
        // False leaves listeners out of the question: an installed game closes the wall even with
        // nobody subscribed, whereas the button asks with true.
        var waiting = CheckNeedClaimReward(false);
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "VorbinOfferWallList.CheckAutoClose. inShowingFlag:({0}), waitForClaimFlag:({1})", showing, waiting));
        if (!showing || !waiting) return;
        wall.Close();
        var manager = Manager;
        if (manager != null) manager.CheckAndRemoveInstallGames();
    }

    // ---------------------------------------------------------------- rules

    public static bool CheckAllowOfferWallButton()
    {
        var manager = Manager;
        return manager != null && manager.CheckAllowOfferWallButton();
    }

    public static bool CheckHasAddRewardEvent(bool logNullError)
    {
        var has = state.Value.onReward is not null;
        if (!has && logNullError) VorbinDebug.LogError("Didn't Add VorbinOfferWallList.OnOfferWallReward Events");
        return has;
    }

    /// <summary>
    /// Listeners are tested only on request; an empty click history or a missing manager means
    /// nothing to claim.
    /// </summary>
    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent)
    {
        CheckInitedCacheData();
        if (requireHasAddRewardEvent && !CheckHasAddRewardEvent(false)) return false;
        var manager = Manager;
        if (manager == null || offerWallClickHistory.Count == 0) return false;
        return offerWallClickHistory.Any(r => r.CheckWaitForClaimReward(manager));
    }

    public static int GetOfferWallRewardValue(VorbinResponseGameInfo? game, bool logEmptyError)
    {
        var text = game is null ? null : game.gtoken;
        // Whole numbers only, spaces trimmed: " 25 " gives 25, while null, "2.5", "abc" or a
        // number too large for int gives 0, which callers treat as no reward.
        var value = int.TryParse((text ?? "").Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
        if (value == 0 && logEmptyError) VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "Error Offer Wall Token Value: ({0})", text));
        return value;
    }

    /// <summary>
    /// A game belongs on the wall only with both a non-empty gtoken_desc and a value that reads as
    /// non-zero.
    /// </summary>
    public static bool CheckAllowOfferWall(VorbinResponseGameInfo? game)
        => game is not null && !string.IsNullOrEmpty(game.gtoken_desc) && GetOfferWallRewardValue(game, false) != 0;

    public static void SetOfferWallRewardItemFlag(VorbinDetailFillItem? view, bool flag)
    {
        if (view != null) view.isOfferWallRewardItem = flag;
    }

    public static void SetOfferWallRewardItemFlag(List<VorbinDetailFillItem?>? views, bool flag)
    {
        if (views is null) return;
        foreach (var view in views) SetOfferWallRewardItemFlag(view, flag);
    }

    // ---------------------------------------------------------------- clicks and claims

    /// <summary>A click on a view: an offer-wall view's game with a reward goes into the click history once.</summary>
    public static void AddOfferWallItem(VorbinResponseGameInfoAndResource? game, bool offerWallView)
    {
        if (!offerWallView)
        {
            VorbinDebug.Log("Ignore not offer wall item");
            return;
        }
        if (game is null || !CheckAllowOfferWall(game))
        {
            VorbinDebug.Log("Ignore empty offer wall reward Infos item");
            return;
        }
        CheckInitedCacheData();
        // Matched by game id alone. The reward history is searched only when the clicks hold no
        // match, and installed serves just the warning below.
        var inClicks = OfferWallRecordData.ContainInList(offerWallClickHistory, game.game_id);
        var inRewards = !inClicks && OfferWallRecordData.ContainInList(offerWallRewardHistory, game.game_id);
        var manager = Manager;
        var installed = inRewards && manager != null && manager.IsInstalled(game.url);
        if (inClicks || inRewards)
        {
            VorbinDebug.LogWarning(string.Format(CultureInfo.InvariantCulture,
                "offer wall Ignore already exist item. containedInClickHistory:({0}), containedInRewardHistory:({1}), isRewardAndInstalled:({2})", inClicks, inRewards, installed));
            return;
        }
        offerWallClickHistory.Add(OfferWallRecordData.GetFromGameInfo(game));
        // Stored at once, so the click is still known if the game is installed after this run has
        // ended.
        SaveClickHistory();
    }

    public static void TryClaimOfferWallReward()
    {
        // Checked before anything moves: without a listener the records would go to the reward
        // history and the payment to nobody.
        if (!CheckHasAddRewardEvent(false))
        {
            VorbinDebug.LogError("Didn't Add VorbinOfferWallList.OnOfferWallReward Events");
            return;
        }
        CheckInitedCacheData();
        var manager = Manager;
        var claimed = new List<OfferWallRecordData>();
        var total = 0;
        if (manager != null && offerWallClickHistory.Count > 0)
        {
            // The index stands still after a removal, because the next record slides into its
            // place. With rewards 10, 20 and 30 and the first and third installed, 10 is taken at
            // index 0, 20 is passed at index 0, 30 is taken at index 1, and the total is 40.
            for (var i = 0; i < offerWallClickHistory.Count;)
            {
                var record = offerWallClickHistory[i];
                if (!record.CheckWaitForClaimReward(manager))
                {
                    i++;
                    continue;
                }
                offerWallRewardHistory.Add(record);
                claimed.Add(record);
                offerWallClickHistory.RemoveAt(i);
                total += record.rewardValue;
            }
        }
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "TryClaimOfferWallReward. InstalledCount:({0}), totalRewardValue:({1}). Detail:\n{2}",
            claimed.Count, total, JsonCustom.ToJson(claimed)));
        if (claimed.Count == 0) return;
        // Both histories are stored before the listeners run, so a listener that throws does not
        // leave a paid game claimable again.
        SaveClickHistory();
        VorbinPreferences.SetListValue(VorbinPreferences.OfferWallRewardHistoryPrefsKey, offerWallRewardHistory);
        // Raised before the listeners are called, so they already read the number of this claim;
        // one claim pays one sum, however many games it covers.
        state.Value.claimCount++;
        state.Value.onReward?.Invoke(total);
        if (manager != null) manager.CheckAndRemoveInstallGames();
    }

    /// <summary>Click records stored without a reward value take it from the game's record once the game turns up.</summary>
    public static void CheckUpdateErrorRewardValue()
    {
        CheckInitedCacheData();
        var manager = Manager;
        if (offerWallClickHistory.Count == 0 || manager == null || manager.vorbinGamesCount == 0) return;
        var changed = false;
        foreach (var record in offerWallClickHistory)
        {
            // A value already recorded is kept, even if the game's own has changed since.
            if (record.rewardValue != 0) continue;
            var game = manager.GetGameInfoFromAllGameList(record.gameId);
            if (game is null)
            {
                VorbinDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "didn't find target game info. game id:({0})", record.gameId));
                continue;
            }
            var value = GetOfferWallRewardValue(game, true);
            // Still unreadable: the record stays at zero and is tried again on the next call.
            if (value == 0) continue;
            VorbinDebug.LogWarning(string.Format(CultureInfo.InvariantCulture,
                "CheckUpdateErrorRewardValue. game id:({0}). Reward Value change from:({1}) to:({2})", record.gameId, record.rewardValue, value));
            record.rewardValue = value;
            changed = true;
        }
        // One write covers all changed records.
        if (changed) SaveClickHistory();
    }

    /// <summary>Loads both histories once per run.</summary>
    public static void CheckInitedCacheData()
    {
        var s = state.Value;
        if (s.initedRecordDatas) return;
        s.initedRecordDatas = true;
        // Loading puts new lists in place of the current ones, so a record added before it would
        // be lost; that is why callers load before they add.
        s.offerWallClickHistory = VorbinPreferences.GetListValue<OfferWallRecordData>(VorbinPreferences.OfferWallClickHistoryPrefsKey);
        s.offerWallRewardHistory = VorbinPreferences.GetListValue<OfferWallRecordData>(VorbinPreferences.OfferWallRewardHistoryPrefsKey);
    }

    private static void SaveClickHistory() => VorbinPreferences.SetListValue(VorbinPreferences.OfferWallClickHistoryPrefsKey, offerWallClickHistory);
}
