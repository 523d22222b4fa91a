namespace Oskun.Widget;

/// <summary>A push request: which panel (and, for a tabbed panel, which tab), with the push flags.</summary>
public class WidgetPushData
{
    public WidgetName compositieId = WidgetName.None;
    public WidgetName id = WidgetName.None;
    public bool isPlayHideTween = true;
    public bool lastActive;
    public bool lastInteractive;
    public bool firstChild;
    public bool isPlayShowTween = true;

    public WidgetPushData() { }

    public WidgetPushData(WidgetName id, bool isPlayHideTween, bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween)
    {
        this.id = id;
        this.isPlayHideTween = isPlayHideTween;
        this.lastActive = lastActive;
        this.lastInteractive = lastInteractive;
        this.firstChild = firstChild;
        this.isPlayShowTween = isPlayShowTween;
    }

    /// <summary>Hands the request to the scene's stack; none when the scene has no stack.</summary>
    public Widget? Push()
    {
        var manager = WidgetManager.Instance;
        if (manager is null)
        {
            Log.Error("<color=red>There is no WidgetManager in the scene:</color> " + id);
            return null;
        }
        return manager.Push(compositieId, id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
    }

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}, {1}, {2}, {3}, {4}", compositieId, id, isPlayHideTween, lastActive, lastInteractive);
}
