namespace Gearyard.Game;

/// <summary>
/// The career's level grid: the career levels over pages with their locks, key prices and stars, the star
/// progress toward the crane free mode, and the offer to unlock every level at once. It opens on the page of
/// the mode's current level.
/// </summary>
public class CraneMode_Pro : ModePanelBase, ILevelGrid
{
    public const string LevelKeyPart = "Career";
    public const string FreemodeTipTween = "FreemodeTip";

    public UnlockAllItems_Levels? unlockAllLevels;
    public LevelListMaker? maker;
    public List<LevelIcon> levelItems = new();
    public List<LevelDataRecord> datas { get; } = new();
    public SelectType1? selectType1;
    public RectTransform? mapPanel;
    [NonSerialized] public ModeDataRecord? modeData;
    public Image? StarNumberFillImage;
    public GameObject? starTipPanel;
    public FreeModeLockInfo? freeModeLockInfo;
    public Toggle? tiptoog;

    protected override void Start()
    {
        UITween.HideTween(FreemodeTipTween);
        SetStarInfoTipShow();
        modeData = Main.Sington().GetNowModeData();
        datas.Clear();
        foreach (var key in LevelKeys(LevelKeyPart)) datas.Add(Main.Sington().GetNowModeLevelData(key));
        if (maker != null && datas.Count > 0)
        {
            foreach (var made in maker.MakeList(datas.Count))
            {
                var icon = made.GetComponent<LevelIcon>();
                if (icon != null) levelItems.Add(icon);
            }
            FitPages(selectType1, maker, datas.Count);
        }
        else Log.Error("The level grid has no maker or no career levels.", this);
        InitLevels();
        Invoke(nameof(FreshMapPosition), 0.5f);
    }

    public void SetStarInfoTipShow()
    {
        var need = Main.Sington().GetUserData().FreeModeUnockStarNumber;
        var have = FreeModeLockInfo.CareerStars();
        // A threshold of 0 or less is reached at once.
        if (StarNumberFillImage != null) StarNumberFillImage.fillAmount = need > 0 ? Math.Clamp((float)have / need, 0f, 1f) : 1f;
        var locked = freeModeLockInfo != null ? freeModeLockInfo.FreeModelock() : FreeModeLockInfo.Locked();
        if (!locked) UnlockTypePanel.ToggleOjectActive(starTipPanel, false);
    }

    public void InitLevels()
    {
        for (var i = 0; i < levelItems.Count && i < datas.Count; i++)
        {
            var icon = levelItems[i];
            var record = datas[i];
            if (icon == null) continue;
            if (record.isunlcok) icon.SetUnLock();
            else icon.SetLock();
            icon.level = record.levelNumber;
            if (icon.levelText != null) icon.levelText.text = record.levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
            icon.levelData = record;
            SetSprite(icon.bgImage, "Icon/CareerModeLevelIcon/" + record.viewPath);
            icon.SetPrice(record.unlockMoney);
            icon.ShowStars(record.nowStars);
        }
        if (unlockAllLevels != null) unlockAllLevels.SetLevelSelect(this);
    }

    /// <summary>The pager goes to the page of the current level (level 10 of 10 a page is on page 0, 11 on page 1).</summary>
    public void FreshMapPosition()
    {
        if (selectType1 == null || maker == null || modeData is null) return;
        var per = maker.GetPageCountPer();
        if (per <= 0) return;
        var now = modeData.nowlevel;
        var page = now / per - (now % per == 0 ? 1 : 0);
        // A level of 0 (or one past the grid) would name a page that does not exist.
        page = selectType1.ClampPage(page);
        if (selectType1.nowPage != page) selectType1.nowPage = page;
    }

    public void FreshMapPositionOver() { }

    public void OnTipClick()
    {
        if (tiptoog != null && tiptoog.isOn) UITween.ShowTween(FreemodeTipTween);
        else UITween.HideTween(FreemodeTipTween);
    }
}
