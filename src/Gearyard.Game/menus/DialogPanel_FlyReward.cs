namespace Gearyard.Game;

/// <summary>
/// The flying gift's dialog: the offer of a gift for a video (watch or no), or a notice with one OK. Game time
/// stands still while it is open: it holds a freeze of the time service, so closing it never lets time run
/// under a pause or another panel that froze it too.
/// </summary>
public class DialogPanel_FlyReward : Behaviour
{
    public const string TweenName = "DialogPanel";
    /// <summary>Texts holding this show the no-video look.</summary>
    public const string NoAdMark = "No Ad Available";

    public Text? info;
    public GameObject?[] normalStateItems = Array.Empty<GameObject?>();
    public GameObject? ok;
    public GameObject? yes;
    public GameObject? no;
    public GameObject? closeButton;
    public GameObject?[] noadDialogStateItems = Array.Empty<GameObject?>();
    public Image? noADImage;
    public Sprite? noADSprite;
    public Sprite? nomalSprite;
    [NonSerialized] public Action? OKFunction;
    [NonSerialized] public Action? WatchAdSucceedFunction;
    [NonSerialized] public Action? NoAdFunction;
    [NonSerialized] public Action? NoFunction;

    /// <summary>
    /// Opens the dialog a tenth of a second later (real time): a tip keeps only its OK answer, an offer its
    /// three others; answers that are not given stay as they were.
    /// </summary>
    public void ShowInfo(string _info, Action? _OKFunction, bool isTip, Action? _WatchAdSucceedFunction, Action? _NoAdFunction, Action? _NoFunction)
        => Tweening.DelayedCall(0.1f, () =>
        {
            if (this == null) return;
            Log.Info(_info);
            if (info != null) info.text = _info;
            Open();
            if (isTip)
            {
                OKFunction = _OKFunction;
                Show(ok, true);
                Show(yes, false);
                Show(no, false);
            }
            else
            {
                WatchAdSucceedFunction = _WatchAdSucceedFunction;
                NoAdFunction = _NoAdFunction;
                NoFunction = _NoFunction;
                Show(ok, false);
                Show(yes, true);
                Show(no, true);
            }
            if (_info.Contains(NoAdMark, StringComparison.Ordinal)) SetNoAdTip();
            else SetHaveAdTip();
        }, true).SetTarget(this);

    public void Open()
    {
        gameObject.SetActive(true);
        UITween.SetTweenHide(TweenName);
        UITween.ShowTween(TweenName);
        TimeManager.FreezeTime(this);
    }

    public void Close()
    {
        TimeManager.UnFreezeTime(this);
        gameObject.SetActive(false);
    }

    // Put away some other way, the dialog holds time no longer.
    protected override void OnDisable() => TimeManager.UnFreezeTime(this);

    public void OnOK() => Answer(ref OKFunction);

    public void OnWatchAdSucceed() => Answer(ref WatchAdSucceedFunction);

    public void OnNoAD() => Answer(ref NoAdFunction);

    public void OnNo() => Answer(ref NoFunction);

    /// <summary>Runs the stored answer once and forgets it, then closes.</summary>
    private void Answer(ref Action? stored)
    {
        var call = stored;
        stored = null;
        try { call?.Invoke(); }
        catch (Exception e) { Log.Exception(e, this); }
        Close();
    }

    public void SetNoAdTip()
    {
        foreach (var item in normalStateItems) Show(item, false);
        foreach (var item in noadDialogStateItems) Show(item, true);
        Show(info, false);
        Show(closeButton, false);
        if (noADImage != null && noADSprite != null) noADImage.sprite = noADSprite;
        else if (info != null)
        {
            Show(info, true);
            info.text = InfoWindowsCtrl.notAdCheckinternet;
        }
        if (noADImage != null) noADImage.SetNativeSize();
    }

    public void SetHaveAdTip()
    {
        foreach (var item in normalStateItems) Show(item, true);
        foreach (var item in noadDialogStateItems) Show(item, false);
        Show(info, true);
        Show(closeButton, true);
        if (noADImage != null && nomalSprite != null)
        {
            noADImage.sprite = nomalSprite;
            noADImage.SetNativeSize();
        }
    }

    private static void Show(GameObject? go, bool on) => UnlockTypePanel.ToggleOjectActive(go, on);

    private static void Show(Component? c, bool on) => UnlockTypePanel.ToggleOjectActive(c, on);
}
