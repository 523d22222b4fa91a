using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// One row of the achievement panel: the current stage's name, text, picture and coins, the progress bar
/// with its numbers, a cup per claimed stage, and the claim button while a reached stage waits to be claimed.
/// </summary>
public class AchievementItem : Behaviour
{
    public const string IconFolder = "Icon/AchievementIcon/";

    public new Text? name;
    public Text? describe;
    public Text? rewardText;
    /// <summary>The progress bar: its fill is the share of the stage's target reached.</summary>
    public Image? sliderImage;
    public Image? iconIamge;
    public Button? getButton;
    public Button? waitButton;
    /// <summary>One per stage, shown when that stage is claimed.</summary>
    public Image?[] cupImages = Array.Empty<Image?>();
    public Image? finishImage;
    public Text? numberText;
    public GameObject? rewardObj;
    [NonSerialized] public AchievementRecord? achievementData;
    [NonSerialized] public AchievementStageRecord? achievementNowStageData;
    public int _number;

    protected override void Start()
    {
        if (getButton != null) getButton.onClick.AddListener(OnGetReward);
        if (achievementData is not null) achievementNowStageData = Main.Sington().GetAchievementStageData(achievementData.nowStage);
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.SetStage);
    }

    protected override void OnEnable()
        => Tweening.DelayedCall(0.1f, () =>
        {
            if (this != null) SetStage();
        }, true).SetTarget(this);

    protected override void OnDestroy()
    {
        if (getButton != null) getButton.onClick.RemoveListener(OnGetReward);
    }

    private static string TwoDecimals(float v) => v.ToString("0.00", CultureInfo.InvariantCulture);

    private static float Fill(float now, float total) => total > 0f ? Math.Clamp(now / total, 0f, 1f) : 1f;

    /// <summary>Redraws the row from its achievement's current stage.</summary>
    public void SetStage()
    {
        var data = achievementData;
        if (data is null) return;
        var main = Main.Sington();
        var stage = main.GetAchievementStageData(data.nowStage);
        achievementNowStageData = stage;
        Toggle(getButton, false);
        Toggle(waitButton, true);
        Toggle(finishImage, false);
        if (name != null) name.text = stage.achievementStageName;
        if (iconIamge != null)
        {
            iconIamge.sprite = Resources.Load<Sprite>(IconFolder + data.viewImage);
            iconIamge.SetNativeSize();
        }
        if (describe != null) describe.text = stage.achievementDescribe;
        if (rewardText != null) rewardText.text = stage.reward.ToString(CultureInfo.InvariantCulture);
        if (sliderImage != null) sliderImage.fillAmount = Fill(data.nowValue, stage.totalValue);
        if (numberText != null) numberText.text = TwoDecimals(data.nowValue) + "/" + TwoDecimals(stage.totalValue);
        if (Claimable(data, stage))
        {
            Toggle(getButton, true);
            Toggle(waitButton, false);
            var panel = GetComponentInParent<AchievementPanel>(true);
            if (panel != null) panel.nowDestItem = _number;
        }
        var claimed = 0;
        for (var i = 0; i < data.stage_list.Count; i++)
        {
            var got = main.GetAchievementStageData(data.stage_list[i]).haveGet;
            if (got) claimed++;
            if (i < cupImages.Length) Toggle(cupImages[i], got);
        }
        stage.stageNumber = claimed;
        // Finished once every stage is claimed (the shipped achievements have four).
        if (data.stage_list.Count > 0 && claimed >= data.stage_list.Count) SetFinish(true);
    }

    /// <summary>The stage is reached and its coins not yet taken.</summary>
    public static bool Claimable(AchievementRecord data, AchievementStageRecord stage)
        => !stage.IsNullOrEmpty() && data.nowValue >= stage.totalValue && !stage.haveGet;

    public void SetFinish(bool isFinish)
    {
        Toggle(rewardObj, !isFinish);
        Toggle(getButton, !isFinish);
        Toggle(waitButton, !isFinish);
        Toggle(finishImage, isFinish);
        var stage = achievementNowStageData;
        if (stage is null) return;
        var total = ((int)stage.totalValue).ToString(CultureInfo.InvariantCulture);
        if (numberText != null) numberText.text = total + "/" + total;
        if (sliderImage != null) sliderImage.fillAmount = 1f;
    }

    /// <summary>
    /// The claim button: the stage's coins, the stage marked claimed and the next unclaimed stage made current.
    /// The records are read afresh and a stage pays only while it is reached and unclaimed, so a second tap
    /// (or a stale row) never pays twice.
    /// </summary>
    public void OnGetReward()
    {
        if (achievementData is null) return;
        var main = Main.Sington();
        var data = main.GetAchievementData(achievementData.Key);
        var stage = main.GetAchievementStageData(data.nowStage);
        if (!Claimable(data, stage))
        {
            SetStage();
            return;
        }
        main.SpendCash(-stage.reward);
        stage.haveGet = true;
        foreach (var key in data.stage_list)
        {
            if (main.GetAchievementStageData(key).haveGet) continue;
            data.nowStage = key;
            break;
        }
        achievementData = data;
        SoundSetting.PlaySound("Buy");
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreshCheckState);
        var panel = GetComponentInParent<AchievementPanel>(true);
        if (panel != null) panel.FreshAchievementPanelData();
        SetStage();
    }

    private static void Toggle(Component? c, bool on) => UnlockTypePanel.ToggleOjectActive(c, on);

    private static void Toggle(GameObject? go, bool on) => UnlockTypePanel.ToggleOjectActive(go, on);
}
