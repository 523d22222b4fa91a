using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The in-level panel router: it keeps the panel of the current mode (entry mode − 1 of
/// <see cref="modeInGameUI"/>) and forwards the level rule's pause, win and fail requests to it; it also holds
/// the info text, the black fade-in panel, the level tip and the message bar.
/// </summary>
public class CarParkUICtrl : Behaviour
{
    public const string ShowInfoTween = "ShowInfo";
    /// <summary>The child of a tip card that holds the tip's text.</summary>
    public const string LevelTipBody = "Body";

    public CarParkGameRule? gameRule;
    public MissionInfoUI? missionInfoUI;
    public Text? infoText;
    public Image? blackPanel;
    public bool isShowFail;
    /// <summary>The level tip: a text with a UI tween on the same object.</summary>
    public GameObject? levelTipText;
    public GameObject? TipButton;
    public ModeInGameUI?[] modeInGameUI = Array.Empty<ModeInGameUI?>();

    public int nowMode => Main.Sington().nowMode;

    /// <summary>The panel of the current mode, or none.</summary>
    public ModeInGameUI? NowPanel
    {
        get
        {
            var i = nowMode - 1;
            if (i < 0 || i >= modeInGameUI.Length) return null;
            var p = modeInGameUI[i];
            return p == null ? null : p;
        }
    }

    protected override void Start()
    {
        FreashCtrl();
        SetUIShow();
    }

    public void FreashCtrl() => NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashCtrl);

    /// <summary>The current mode's panel is shown; the others go.</summary>
    public void SetUIShow()
    {
        for (var i = 0; i < modeInGameUI.Length; i++)
        {
            var p = modeInGameUI[i];
            if (p == null) continue;
            if (i == nowMode - 1)
            {
                if (!p.gameObject.activeSelf) p.gameObject.SetActive(true);
            }
            else Destroy(p.gameObject);
        }
    }

    public void OpenPause()
    {
        var p = NowPanel;
        if (p != null) p.OpenPause();
    }

    public void ClosePause()
    {
        FreashCtrl();
        var p = NowPanel;
        if (p != null) p.ClosePause();
    }

    public void OpenWin()
    {
        var p = NowPanel;
        if (p != null) p.OpenWin();
    }

    /// <summary>Opens the fail panel once per level.</summary>
    public void OpenFail()
    {
        if (isShowFail) return;
        var p = NowPanel;
        if (p != null) p.OpenFail();
        isShowFail = true;
    }

    public void SetWinInfo(string starInfo, string timeInfo, string diamondInfo, string goodsInfo, int starBonus, int timeBonus)
    {
        var p = NowPanel;
        if (p != null) p.SetWinInfo(starInfo, timeInfo, diamondInfo, goodsInfo, starBonus, timeBonus);
    }

    public void ShowInfo(string text)
    {
        if (infoText != null) infoText.text = text;
        UITween.ShowTween(ShowInfoTween);
    }

    public void ShowMissionInfo(string text, bool issuccess)
    {
        if (missionInfoUI != null) missionInfoUI.ShowInfo(text, issuccess);
    }

    /// <summary>"mm:ss" of whole minutes and seconds.</summary>
    public string GetTimeString(float t)
    {
        var m = (int)(t / 60f);
        var s = (int)(t - m * 60f);
        return m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
    }

    // ---------------------------------------------------------------- the rule's helpers

    /// <summary>The black panel fades from black to clear over a second, then hides.</summary>
    public void FadeInBlackPanel()
    {
        if (blackPanel == null) return;
        var panel = blackPanel;
        panel.gameObject.SetActive(true);
        panel.color = Color.Black;
        panel.TweenColor(new Color(0f, 0f, 0f, 0f), 1f).OnComplete(BlackPanelChangeOver);
    }

    public void BlackPanelChangeOver()
    {
        if (this != null && blackPanel != null) blackPanel.gameObject.SetActive(false);
    }

    /// <summary>The tip's text: the text on the tip object itself, or, on a card with a heading, its child "Body".</summary>
    public void SetLevelTip(string text)
    {
        var t = TipText();
        if (t != null) t.text = text;
    }

    private Text? TipText()
    {
        if (levelTipText == null) return null;
        var own = levelTipText.GetComponent<Text>();
        if (own != null) return own;
        var body = levelTipText.transform.Find(LevelTipBody);
        var text = body != null ? body.GetComponent<Text>() : null;
        if (text == null) Log.Error("CarParkUICtrl: the level tip has no text of its own and no \"" + LevelTipBody + "\"");
        return text;
    }

    /// <summary>The tip's tween is put at its hidden pose and every tween of its id shows.</summary>
    public void ShowLevelTip()
    {
        var tween = TipTween();
        if (tween == null) return;
        tween.SetHide();
        UITween.ShowTween(tween.tweenName);
    }

    public void HideLevelTip()
    {
        var tween = TipTween();
        if (tween != null) UITween.HideTween(tween.tweenName);
    }

    public void ShowTipButton(bool on)
    {
        if (TipButton != null && TipButton.activeSelf != on) TipButton.SetActive(on);
    }

    private UITween? TipTween() => levelTipText != null ? levelTipText.GetComponent<UITween>() : null;
}
