using Gearyard.Engine.UI;

namespace Gearyard.Game;

/// <summary>The star panel of the rating dialog, inside the message box: any star rates, never and later end the offer.</summary>
public class StarHandler : Behaviour
{
    public string menuAnalyticsName = "rating";
    /// <summary>The object whose children are the stars, in order.</summary>
    public GameObject? StarRoot;
    public Sprite? SelectedSprite;
    public Sprite? UnselectedSprite;

    protected override void Start()
    {
        if (StarRoot == null) return;
        for (var i = 0; i < StarRoot.transform.childCount; i++)
        {
            var star = StarRoot.transform.GetChild(i).GetComponent<StarButton>();
            if (star == null) continue;
            star.Handler = this;
            star.ID = i;
        }
    }

    protected override void OnEnable() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

    public void HoverStar(int id) => PaintStars(id, SelectedSprite);

    public void HoverExitStar(int id) => PaintStars(id, UnselectedSprite);

    private void PaintStars(int id, Sprite? sprite)
    {
        if (StarRoot == null) return;
        for (var i = 0; i <= id && i < StarRoot.transform.childCount; i++)
        {
            var image = StarRoot.transform.GetChild(i).GetComponent<Image>();
            if (image != null) image.sprite = sprite;
        }
    }

    /// <summary>Every star gives the same result: the store page, the offer ends, the box closes.</summary>
    public void StarClicked()
    {
        LogButtonClickEvent("ok");
        SDKManager.Instance().ShowGameRatePage();
        RatemeLevelHandler.Instance.OnRatemeDialogClose();
        RatemeDialog.CloseMessageBox();
    }

    public void NeverClicked()
    {
        LogButtonClickEvent("never");
        var facade = SDKManager.Instance();
        if (facade != null && facade.appInfos != null) facade.appInfos.IsRatemeDisabled = true;
        RatemeLevelHandler.Instance.OnRatemeDialogClose();
        RatemeDialog.CloseMessageBox();
    }

    public void MaybeClicked()
    {
        LogButtonClickEvent("maybelater");
        RatemeLevelHandler.Instance.OnRatemeDialogClose();
        RatemeDialog.CloseMessageBox();
    }

    public void LogButtonClickEvent(string buttonType) => AnalyticsEvent.LogEventCount(menuAnalyticsName + " " + buttonType + " tap times {0}");
}
