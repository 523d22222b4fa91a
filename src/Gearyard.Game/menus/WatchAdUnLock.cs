namespace Gearyard.Game;

/// <summary>An unlock pop-up of its own (not the scene's one): shown and hidden with every tween of its own tween's id.</summary>
public class WatchAdUnLock : UnlockPopUpBase
{
    public void AddInfo(GameObject? target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        Open();
        Fill(target, info, itemtext, buyFunction, watchadFunction);
    }

    public void Open()
    {
        var tween = GetComponent<UITween>();
        if (tween != null) tween.ShowAllThisName();
    }

    public override void Close()
    {
        var tween = GetComponent<UITween>();
        if (tween != null) tween.HideAllThisName();
    }
}
