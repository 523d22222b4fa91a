using System.Globalization;
using BrevikMethodLibrary;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The one widget through which a lockable record (a car, a mode, an unlock-all pack) is unlocked. It shows
/// the ways the record's unlock type names (coins, a rewarded video, or both; no type means every way), takes
/// the coins or asks for the video, and calls its owner back on success; a second call may follow the first.
/// </summary>
public class UnlockTypePanel : SDKComponent
{
    public const string NotEnoughCash = "Not enough cash!\nDo you want to buy some?";

    public bool showDubugLog;
    public string analyticsKeyWord = "";
    /// <summary>The coin price of the shown record.</summary>
    public int coin;
    /// <summary>Extra calls after every success, bound in the template.</summary>
    public BoundEvent successAdditionAction = new();
    [NonSerialized] public Action? successCallback;
    public bool hasAfterSuccessCallback;
    [NonSerialized] public Action? afterSuccessCallback;
    /// <summary>Shown while the record is locked.</summary>
    public GameObject? unlockTypesRoot;
    /// <summary>Shown while the record is unlocked.</summary>
    public GameObject? unlockTypeMaskRoot;
    public Text? coinPriceText;
    public GameObject? coinUnlockRoot;
    public GameObject? coinUnlockMaskRoot;
    [NonSerialized] public Action? coinClickAnalyticsAction;
    [NonSerialized] public Action? coinSuccessAnalyticsAction;
    public GameObject? watchUnlockRoot;
    public GameObject? watchUnlockMaskRoot;
    [NonSerialized] public Action? watchAdClickAnalyticsAction;
    [NonSerialized] public Action? watchAdSuccessAnalyticsAction;
    /// <summary>
    /// The shown record is still locked. The buy and video ways do nothing once it is unlocked, so a way left
    /// on screen can never take coins for a record the player owns already.
    /// </summary>
    public bool availableFlag = true;

    private static string Now => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    // ---------------------------------------------------------------- the record

    /// <summary>Shows the ways of <paramref name="unlockType"/> for a record that is locked (<paramref name="availableFlag"/>) or not.</summary>
    public void SetUnlockData(string unlockType, bool availableFlag, int coin, Action? successCallback)
    {
        this.coin = coin;
        this.successCallback = successCallback;
        afterSuccessCallback = null;
        hasAfterSuccessCallback = false;
        SetUnlockType(unlockType, availableFlag);
    }

    /// <summary>A car or mode record: its unlock type's key, its lock state and its coin price.</summary>
    public void SetUnlockData<T>(T record, Action? successCallback) where T : DataRecord, IPropertyUnlockType, IPropertyIsunlcok, IPropertyMoney
    {
        if (record is null)
        {
            Log.Error("SetUnlockData without a record", this);
            return;
        }
        SetUnlockData(record.unlockType.Key, !record.isunlcok, record.money, successCallback);
    }

    public void SetUnlockSuccessCallback(Action? successCallback, Action? afterCallback)
    {
        this.successCallback = successCallback;
        afterSuccessCallback = afterCallback;
        hasAfterSuccessCallback = afterCallback is not null;
    }

    public void SetUnlockAnalyticsAction(string keyword)
    {
        analyticsKeyWord = keyword ?? "";
        if (analyticsKeyWord.Length == 0)
        {
            SetUnlockAnalyticsAction(null, null, null, null);
            return;
        }
        var k = analyticsKeyWord;
        SetUnlockAnalyticsAction(
            () => AnalyticsEvent.LogUnlockItemClickEvent(k, "", AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(k, "", AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemClickEvent(k, "", AnalyticsEvent._byWatchAd),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(k, "", AnalyticsEvent._byWatchAd));
    }

    public void SetUnlockAnalyticsAction(Action? coinClick, Action? coinSuccess, Action? watchClick, Action? watchSuccess)
    {
        coinClickAnalyticsAction = coinClick;
        coinSuccessAnalyticsAction = coinSuccess;
        watchAdClickAnalyticsAction = watchClick;
        watchAdSuccessAnalyticsAction = watchSuccess;
    }

    private void SetUnlockType(string unlockType, bool availableFlag)
    {
        this.availableFlag = availableFlag;
        ToggleOjectActive(unlockTypesRoot, availableFlag);
        ToggleOjectActive(unlockTypeMaskRoot, !availableFlag);
        var byCoin = CoinUnlockAvailable(unlockType);
        if (byCoin) UpdateCoinPriceText();
        ToggleOjectActive(coinUnlockRoot, availableFlag && byCoin);
        ToggleOjectActive(coinUnlockMaskRoot, !availableFlag && byCoin);
        var byVideo = WatchUnlockAvailable(unlockType);
        ToggleOjectActive(watchUnlockRoot, availableFlag && byVideo);
        ToggleOjectActive(watchUnlockMaskRoot, !availableFlag && byVideo);
    }

    /// <summary>The price with "," between groups of three digits: 12500 shows as 12,500.</summary>
    public void UpdateCoinPriceText()
    {
        if (coinPriceText != null)
            coinPriceText.text = coin.ToString(CultureInfo.InvariantCulture).ToSeparatedNumber(3, ",");
    }

    public void UpdatePriceTexts() => UpdateCoinPriceText();

    // ---------------------------------------------------------------- the two ways

    /// <summary>The coin button: takes the price from the user's coins, or offers the shop when they are too few.</summary>
    public void UnLockByCashBuy()
    {
        if (showDubugLog) Log.Info("UnLockByCashBuy : " + Now);
        if (!availableFlag)
        {
            Log.Warning("UnLockByCashBuy on a record that is unlocked already; nothing is taken.", this);
            return;
        }
        Guarded(coinClickAnalyticsAction);
        var user = Main.Sington().GetUserData();
        if (user.money < coin)
        {
            ShowNoEnoughCoinsDialog();
            return;
        }
        user.money -= coin;
        Guarded(coinSuccessAnalyticsAction);
        UnlockSuccess();
    }

    /// <summary>The video button: asks for a rewarded video for this widget, or says none is ready.</summary>
    public void UnLockByWatchAd()
    {
        if (showDubugLog) Log.Info("UnLockByWatchAd : " + Now);
        if (!availableFlag)
        {
            Log.Warning("UnLockByWatchAd on a record that is unlocked already.", this);
            return;
        }
        Guarded(watchAdClickAnalyticsAction);
        var ads = SDKManager.Instance();
        if (ads.IsRewardAdReady()) ads.WatchRewardAd(this);
        else ShowNoAdDialog();
    }

    public override void OnRewardAdCompleted()
    {
        if (!availableFlag)
        {
            Log.Warning("A video reward for a record that is unlocked already is ignored.", this);
            return;
        }
        Guarded(watchAdSuccessAnalyticsAction);
        UnlockSuccess();
    }

    public void UnlockSuccess()
    {
        if (showDubugLog)
            Log.Error(gameObject.name + " Unlock Type Panel Unlock Success :" + GetActionInfo(successCallback) + " --> Time :" + Now);
        // The record is the owner's: once it says so, this widget shows the unlocked look, whatever the owner redraws.
        availableFlag = false;
        if (successCallback is not null) successCallback();
        else Log.Error("Success Callback is null", this);
        try { successAdditionAction.Invoke(); }
        catch (Exception e) { Log.Error("Invoke Success Addition Action Error:" + e.Message, this); }
        if (hasAfterSuccessCallback && afterSuccessCallback is not null) afterSuccessCallback();
    }

    public void ShowNoEnoughCoinsDialog() => InfoWindowsCtrl.AddInfo(gameObject, NotEnoughCash, "GoShop", false, "");

    public void ShowNoAdDialog() => InfoWindowsCtrl.AddInfo(gameObject, InfoWindowsCtrl.notAdCheckinternet, "", true, "");

    /// <summary>The not-enough dialog's yes: the shop over the screen.</summary>
    public void GoShop()
    {
        var stack = WidgetManager.Instance;
        if (stack is null) Log.Error("There is no panel stack for the shop.", this);
        else stack.Push(WidgetName.ShopPanle, true, true, false, false, true);
    }

    private void Guarded(Action? action)
    {
        if (action is null) return;
        try { action(); }
        catch (Exception e) { Log.Error("Invoke Click Action Error:" + e.Message, this); }
    }

    // ---------------------------------------------------------------- unlock types

    /// <summary>A way is allowed when the type is empty or its key contains the way's name, case-sensitive.</summary>
    public static bool UnlockTypeAvailable(string? type, UnlockTypeKeys target)
        => string.IsNullOrEmpty(type) || type.Contains(target.ToString(), StringComparison.Ordinal);

    public static bool UnlockTypeAvailable(UnlockTypeRecord? type, UnlockTypeKeys target) => UnlockTypeAvailable(type is null ? null : type.Key, target);

    public static bool CoinUnlockAvailable(string? type) => UnlockTypeAvailable(type, UnlockTypeKeys.Coin);
    public static bool CoinUnlockAvailable(UnlockTypeRecord? type) => UnlockTypeAvailable(type, UnlockTypeKeys.Coin);
    public static bool WatchUnlockAvailable(string? type) => UnlockTypeAvailable(type, UnlockTypeKeys.WatchAd);
    public static bool WatchUnlockAvailable(UnlockTypeRecord? type) => UnlockTypeAvailable(type, UnlockTypeKeys.WatchAd);

    /// <summary>The type is exactly the way's name.</summary>
    public static bool OnlyUnlockTypeAvailable(string? type, UnlockTypeKeys target) => type == target.ToString();
    public static bool OnlyUnlockTypeAvailable(UnlockTypeRecord? type, UnlockTypeKeys target) => OnlyUnlockTypeAvailable(type is null ? null : type.Key, target);
    public static bool OnlyCoinUnlockAvailable(string? type) => OnlyUnlockTypeAvailable(type, UnlockTypeKeys.Coin);
    public static bool OnlyWatchUnlockAvailable(string? type) => OnlyUnlockTypeAvailable(type, UnlockTypeKeys.WatchAd);

    // ---------------------------------------------------------------- object utilities of the menus

    /// <summary>Sets the object's own active switch only when it differs; a missing object is skipped.</summary>
    public static void ToggleOjectActive(GameObject? obj, bool flag)
    {
        if (obj != null && obj.activeSelf != flag) obj.SetActive(flag);
    }

    public static void ToggleOjectActive(Component? component, bool flag)
    {
        if (component != null) ToggleOjectActive(component.gameObject, flag);
    }

    public static void ToggleOjectActive(IEnumerable<GameObject?>? objects, bool flag)
    {
        if (objects is null) return;
        foreach (var o in objects) ToggleOjectActive(o, flag);
    }

    public static void ToggleOjectActive<T>(IEnumerable<T?>? components, bool flag) where T : Component
    {
        if (components is null) return;
        foreach (var c in components) ToggleOjectActive(c, flag);
    }

    public static void ToggleButtonInteractable(Button? button, bool flag)
    {
        if (button != null && button.interactable != flag) button.interactable = flag;
    }

    public static void ToggleButtonInteractable(IEnumerable<Button?>? buttons, bool flag)
    {
        if (buttons is null) return;
        foreach (var b in buttons) ToggleButtonInteractable(b, flag);
    }

    public static void InvokeAction(Action? callback) => callback?.Invoke();

    public static void InvokeAction(BoundEvent? callback) => callback?.Invoke();

    public static Sprite? GetIcon(string path) => Resources.Load<Sprite>(path);

    public static void AddList<T>(List<T> showList, List<T> hideList, IEnumerable<T>? items, bool flag)
    {
        if (items is null) return;
        (flag ? showList : hideList).AddRange(items);
    }

    public static void RemoveRanger<T>(List<T> list, IEnumerable<T>? items)
    {
        if (items is null) return;
        foreach (var item in items) list.Remove(item);
    }

    /// <summary>What a callback calls: its target and method, for debug lines.</summary>
    public static string GetActionInfo(Delegate? callback)
    {
        if (callback is null) return " null Action";
        var target = callback.Target is null ? " -> null target" : callback.Target.ToString();
        return target + " --> " + callback.Method.Name + " -- ";
    }
}
