using System.Globalization;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The achievements: one row per achievement of the data file with its current stage, its progress and its
/// claim button, and the claimed cups against all cups. Its rows are made once, when the panel is made.
/// </summary>
public class AchievementPanel : Widget
{
    public List<AchievementItem> achievements = new();
    /// <summary>Makes the row objects from its row template.</summary>
    public LevelListMaker? maker;
    public Button? closeButton;
    /// <summary>Claimed cups / all cups.</summary>
    public Text? cupNumber;
    public List<GameObject> achievementsList = new();
    public List<string> allAchievementKeys = new();
    public Transform? moveRoot;
    /// <summary>Index of the last row found claimable.</summary>
    public int nowDestItem;

    [NonSerialized] private Action? onClose;

    protected override void OnCreate()
    {
        base.OnCreate();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshAchievementPanelData);
        onClose = OnClose;
        Listen(closeButton, onClose);
        allAchievementKeys = Keys();
        achievements.Clear();
        achievementsList.Clear();
        if (maker == null)
        {
            Log.Error("The achievement panel has no row maker.", this);
            return;
        }
        achievementsList = maker.MakeList(allAchievementKeys.Count).ToList();
        // The maker always makes at least one row: a data file without achievements shows none.
        for (var i = 0; i < achievementsList.Count; i++)
        {
            var row = achievementsList[i].GetComponent<AchievementItem>();
            if (row == null) continue;
            if (i >= allAchievementKeys.Count)
            {
                achievementsList[i].SetActive(false);
                continue;
            }
            achievements.Add(row);
            row.achievementData = Main.Sington().GetAchievementData(allAchievementKeys[i]);
            row._number = i;
        }
    }

    protected override void OnEnable() => FreshCupNumber();

    protected override void OnDestroy()
    {
        if (onClose is not null) Unlisten(closeButton, onClose);
    }

    private static List<string> Keys() => Main.Sington().GetKeysBySchema(AchievementRecord.Schema) ?? new List<string>();

    private void FreshCupNumber()
    {
        if (cupNumber == null) return;
        var tally = AchievementManager.GetSington();
        cupNumber.text = tally.getNowCupNumber().ToString(CultureInfo.InvariantCulture) + "/" + tally.getAllCupNumber().ToString(CultureInfo.InvariantCulture);
    }

    public void FreshPosition() { }

    /// <summary>The close button: the top bar hears "OnPanelBack"; on the panel stack the panel also leaves it.</summary>
    public void OnClose()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.OnPanelBack);
        WithStack(s =>
        {
            if (s.CheckWidget(m_id)) s.Pop(m_id, true);
        });
    }

    /// <summary>Every row takes a fresh record of its achievement and redraws; the cups are counted again.</summary>
    public void FreshAchievementPanelData()
    {
        allAchievementKeys = Keys();
        var main = Main.Sington();
        foreach (var row in achievements)
        {
            if (row == null || row._number >= allAchievementKeys.Count) continue;
            row.achievementData = main.GetAchievementData(allAchievementKeys[row._number]);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetStage);
        FreshCupNumber();
    }
}
