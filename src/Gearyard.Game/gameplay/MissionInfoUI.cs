/*
 * ShowInfo queues a message, Show displays the oldest and schedules HideBar, and HideOver frees
 * the bar and calls Show for the next. isCanUse is false from display until the slide-out ends, so
 * messages arriving meanwhile only wait in infoList. The cycle rests once that list is empty.
 */
namespace Gearyard.Game;

/// <summary>A sliding message bar with a queue: each message slides in, stays <see cref="keepTime"/> and slides out.</summary>
public class MissionInfoUI : Behaviour
{
    public float keepTime = 2f;
    public List<MissionInfoData> infoList = new();
    public bool isCanUse = true;
    public Vector2 showPosition;
    public Vector2 hidePosition;
    public Image? SuccessImage;
    public Image? FailImage;
    public Text? infoText;

    private RectTransform? Bar => transform as RectTransform;

    protected override void Awake()
    {
        var bar = Bar;
        if (bar != null) bar.anchoredPosition = hidePosition;
    }

    public void ShowInfo(string text, bool isSuccess)
    {
        infoList.Add(new MissionInfoData { info = text, isSuccess = isSuccess });
        Show();
    }

    public void Show()
    {
        if (!isCanUse || infoList.Count == 0) return;
        var entry = infoList[0];
        if (infoText != null) infoText.text = entry.info;
        if (SuccessImage != null) SuccessImage.gameObject.SetActive(entry.isSuccess);
        if (FailImage != null) FailImage.gameObject.SetActive(!entry.isSuccess);
        var bar = Bar;
        if (bar != null)
        {
            // Width follows the character count: 10 characters give 10 * 6.5 + 50 = 115.
            bar.sizeDelta = new Vector2(entry.info.Length * 6.5f + 50f, 32.5f);
            bar.TweenAnchorPos(showPosition, 0.5f);
        }
        // The wait starts with the 0.5 s slide-in, so a keepTime of 2 leaves about 1.5 s at rest.
        Invoke(nameof(HideBar), keepTime);
        infoList.RemoveAt(0);
        isCanUse = false;
    }

    public void HideBar()
    {
        var bar = Bar;
        if (bar == null)
        {
            // Without a bar no tween would call HideOver, and isCanUse would stay false, blocking
            // the queue.
            HideOver();
            return;
        }
        bar.TweenAnchorPos(hidePosition, 0.5f).OnComplete(HideOver);
    }

    public void HideOver()
    {
        isCanUse = true;
        Show();
    }

    public void SetShowPosition()
    {
        if (Bar != null) showPosition = Bar.anchoredPosition;
    }

    /// <summary>
    /// Moves nothing now; the next slide-out uses the new value.
    /// </summary>
    public void SetHidePosition()
    {
        if (Bar != null) hidePosition = Bar.anchoredPosition;
    }
}
