namespace Gearyard.Game;

/// <summary>
/// A level-choice screen: every level record as an icon with its lock, the map sliding to the current level,
/// and the current level's task texts and weather.
/// </summary>
public class LevelSelect : Behaviour
{
    public const string TaskPanelTween = "TaskPanel";
    public const string FreeModeTipTween = "LevelSceneFreeModeTip";

    public LevelListMaker? maker;
    public Text? Task1Text;
    public Text? Task2Text;
    public Text? Task3Text;
    public RectTransform? mapPanel;
    /// <summary>One per weather number, from 1.</summary>
    public Sprite?[] wetherSprites = Array.Empty<Sprite?>();
    public Image? wetherImage;
    public Image? star_Main;
    public Image? star_Task1;
    public Image? star_Task2;
    public Text? destStar;
    public Text? nowStar;
    public GameObject? LockFreemodeImage;
    public Image? redIcon;
    public Text? tipText;
    public Text?[] tipTexts = Array.Empty<Text?>();
    public UITween? iconUiTween;
    public List<LevelIcon> icons = new();

    protected override void Start()
    {
        RreshModeState();
        CheckFreeModeIsUnlock();
        var main = Main.Sington();
        var keys = main.GetKeysBySchema(LevelDataRecord.Schema) ?? new List<string>();
        if (maker != null && keys.Count > 0)
        {
            var made = maker.MakeList(keys.Count);
            for (var i = 0; i < made.Count && i < keys.Count; i++)
            {
                var icon = made[i].GetComponent<LevelIcon>();
                if (icon == null) continue;
                var record = main.GetNowModeLevelData(keys[i]);
                // Each icon carries its level, so a tap never makes level 0 current.
                icon.level = record.levelNumber;
                icon.levelData = record;
                if (record.isunlcok) icon.SetUnLock();
                else icon.SetLock();
                icons.Add(icon);
            }
        }
        else Log.Error("The level screen has no maker or no levels.", this);
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshTaskText);
        FreshMapPosition();
    }

    public void RreshModeState()
    {
        if (redIcon != null) redIcon.enabled = false;
        if (tipText != null && tipTexts.Length > 1 && tipTexts[1] != null) tipText.text = tipTexts[1]!.text;
    }

    public void CheckFreeModeIsUnlock() => UnlockTypePanel.ToggleOjectActive(LockFreemodeImage, true);

    /// <summary>The map slides to the current level's icon in 1.5 s; a level without an icon leaves it where it is.</summary>
    public void FreshMapPosition()
    {
        if (mapPanel == null) return;
        var index = Main.Sington().GetUserData().nowlevel - 1;
        if (index < 0 || index >= icons.Count || icons[index] == null || icons[index].transform is not RectTransform icon) return;
        mapPanel.TweenAnchorPos(-icon.anchoredPosition, 1.5f).OnComplete(FreshMapPositionOver);
    }

    public void FreshMapPositionOver() { }

    /// <summary>The current mode's level: its three tasks and its weather picture (weather numbers start at 1).</summary>
    public void FreshTaskText()
    {
        var level = Main.Sington().GetNowModeData().nowLevelData;
        if (Task1Text != null) Task1Text.text = level.mission1;
        if (Task2Text != null) Task2Text.text = level.mission2;
        if (Task3Text != null) Task3Text.text = level.mission3;
        if (wetherImage != null && wetherSprites.Length > 0)
            wetherImage.sprite = wetherSprites[Math.Clamp(level.weather - 1, 0, wetherSprites.Length - 1)];
    }

    public void Back() => MenuScenes.FadeTo(SRScenes.Cover.name, 2);

    public void OnPlay() => MenuScenes.FadeTo(SRScenes.Garage.name, 2);

    public void OnCloseTaskPanel() => UITween.HideTween(TaskPanelTween);

    public void OnShowTipIconClick() => UITween.ShowTween(FreeModeTipTween);

    public void OnHideTipIconClick() => UITween.HideTween(FreeModeTipTween);

    public void FreshStarNumber() { }
}
