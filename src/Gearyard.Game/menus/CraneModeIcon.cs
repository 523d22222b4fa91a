using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A task of the crane free mode: its number, lock, preview and chosen look. A tap on an open task of an
/// unlocked mode makes it the current task and plays the mode; while the mode is locked a tap offers it.
/// </summary>
public class CraneModeIcon : Behaviour
{
    public Text? levelText;
    public GameObject? lockimage;
    public int level;
    public int starCount;
    public bool islock;
    public GameObject? starImage;
    public Sprite? choosedbgSprite;
    public Sprite? nomalbgSprite;
    public Image? bgImage;
    public bool choosed;
    [NonSerialized] public LevelDataRecord? levelData;
    public Button? clickButton;
    public Image? preViewImage;

    protected override void Start()
    {
        if (clickButton != null) clickButton.onClick.AddListener(OnClick);
        SetUnChoosed();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.SetUnChoosed);
    }

    public void SetChoosed()
    {
        if (bgImage != null) bgImage.sprite = choosedbgSprite;
        choosed = true;
    }

    public void SetUnChoosed()
    {
        if (bgImage != null) bgImage.sprite = nomalbgSprite;
        choosed = false;
    }

    public void SetLock(bool setLock, bool hasCompleted)
    {
        islock = setLock;
        UnlockTypePanel.ToggleOjectActive(lockimage, setLock);
        if (starImage != null) starImage.transform.localScale = setLock ? Vector3.Zero : Vector3.One;
        if (levelText != null)
        {
            levelText.enabled = !setLock;
            if (!setLock) levelText.text = level.ToString(CultureInfo.InvariantCulture);
        }
        SetGray(!hasCompleted);
    }

    /// <summary>A task not yet completed shows its preview tinted.</summary>
    public void SetGray(bool isGray)
    {
        if (preViewImage != null) preViewImage.color = isGray ? ModePanelBase.GrayTint : Color.White;
    }

    public void OnClick()
    {
        MenuSounds.Tap();
        if (islock) return;
        var mode = Main.Sington().GetNowModeData();
        if (!mode.isunlcok)
        {
            // A task of a mode still for sale is not played for free: the tap offers the mode.
            var panel = GetComponentInParent<CraneModePanel>();
            if (panel != null) panel.BuyModeYes();
            return;
        }
        mode.nowlevel = level;
        if (levelData is not null) mode.nowLevelData = levelData;
        GarageRoute.Play(this);
    }
}
