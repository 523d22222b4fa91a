using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The start-up games list. Its window is not built yet, so it is never ready (whatever games the manager
/// holds): every show request closes at once through its fail callback, and the window never shows.
/// </summary>
public class VorbinMoreGamesList : Behaviour
{
    public GameObject? rootItem;
    public float defaultMaxTimeout = 10f;

    private Action? showSuccessCallback;
    private Action? showFailCallback;

    private static readonly RunLocal<VorbinMoreGamesList?> instance = new(() => null);

    public static string GetTargetName() => nameof(VorbinMoreGamesList);

    /// <summary>The list, made from its resource template when none lives, its root item hidden, kept across scene loads.</summary>
    public static VorbinMoreGamesList Instance()
    {
        if (instance.Value != null) return instance.Value;
        var list = ServiceObjects.MakeFromTemplate<VorbinMoreGamesList>(GetTargetName());
        instance.Value = list;
        list.InitItems();
        DontDestroyOnLoad(list.gameObject);
        return list;
    }

    public void InitItems()
    {
        if (rootItem != null) rootItem.SetActive(false);
    }

    /// <summary>False: there is no window to show the games in yet.</summary>
    public bool readyToShow => false;

    public bool InShowingVorbinMoregameList => IsInShowing();

    public bool IsInShowing() => this && gameObject.activeSelf && rootItem != null && rootItem.activeSelf;

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        VorbinDebug.Log("InitWithCheckTimeout,  maxTimeoutDuratio " + maxTimeoutDuratio.ToString(System.Globalization.CultureInfo.InvariantCulture));
        InitItems();
    }

    public void ShowAndCheckAfterTimeout(Action? successCallback, Action? failCallback, bool checkAllowMoregameInterstitial, bool checkSpalshAd)
        => ShowAndCheck(successCallback, failCallback, false, checkAllowMoregameInterstitial, checkSpalshAd);

    public void ShowAndCheckRightNow(Action? successCallback, Action? failCallback, bool checkAllowMoregameInterstitial)
        => ShowAndCheck(successCallback, failCallback, true, checkAllowMoregameInterstitial, false);

    /// <summary>Never ready here, so the list closes at once and the fail callback runs, once.</summary>
    public void ShowAndCheck(Action? successCallback, Action? failCallback, bool forceTimeOut, bool checkAllowMoregameInterstitial, bool checkSpalshAd)
    {
        showSuccessCallback = successCallback;
        showFailCallback = failCallback;
        CloseGameList();
    }

    public void CloseGameList()
    {
        var callback = readyToShow ? showSuccessCallback : showFailCallback;
        showSuccessCallback = null;
        showFailCallback = null;
        if (callback is null) return;
        try { callback(); }
        catch (Exception e)
        {
            VorbinDebug.LogError(" Close Game List" + (readyToShow ? " Success" : " Fail ") + " Callback Exception : " + e.Message);
        }
    }
}
