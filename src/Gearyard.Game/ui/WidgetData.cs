using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>One row of the panel registry: a panel id, its template's resource path, and its pool and dialog flags.</summary>
public class WidgetData
{
    public WidgetName Id = WidgetName.None;
    public string perfabPath = "";
    /// <summary>The created panel stays for reuse instead of being destroyed when popped.</summary>
    public bool PoolOnLoad;
    public bool dialogWidget;

    public WidgetData() { }

    public WidgetData(WidgetName id, string perfabPath, bool poolOnLoad = false, bool dialogWidget = false)
    {
        Id = id;
        this.perfabPath = perfabPath;
        PoolOnLoad = poolOnLoad;
        this.dialogWidget = dialogWidget;
    }
}
