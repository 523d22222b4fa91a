namespace Gearyard.Game;

/// <summary>
/// Shows a tip panel after a delay and stops time until the player taps; taps in the tip's first second
/// are ignored, so a tap meant for driving does not close it unread.
/// </summary>
public class TipNode : MissionNode
{
    /// <summary>The tip has been shown for 1 s.</summary>
    public bool readOver;
    public float delayTime = 1f;
    public GameObject? tip;
    /// <summary>The tip was dismissed.</summary>
    public bool used;

    protected override void Awake()
    {
        if (tip != null) tip.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Invoke(nameof(ShowTip), delayTime);
    }

    public void ShowTip()
    {
        if (tip == null) return;
        // Out of the level tree, so nothing that hides the level hides the tip.
        tip.transform.SetParent(transform.root.parent, false);
        tip.SetActive(true);
        TimeManager.scale = 0f;
        Tweening.DelayedCall(1f, ReadOver);
    }

    public void ReadOver()
    {
        if (this != null) readOver = true;
    }

    protected override void Update()
    {
        if (readOver && isActive && !Paused() && Input.GetMouseButtonDown(0)) MissionComplete();
    }

    // Taps on the pause panel are not for the tip, and closing a tip must not start time behind that panel.
    private static bool Paused()
    {
        var rule = CarParkGameRule.single;
        return rule != null && rule.IsPaused;
    }

    public override void MissionComplete()
    {
        base.MissionComplete();
        readOver = false;
        used = true;
        if (tip != null)
        {
            tip.SetActive(false);
            tip.transform.SetParent(transform, false);
        }
        if (!Paused()) TimeManager.scale = 1f;
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(delayTime, "delayTime");
    }
}
