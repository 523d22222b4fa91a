using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>The daily bonus panel of the stack ("DailyPanle").</summary>
public class DailyPanelW : Widget
{
    /// <summary>The close button: the panel leaves the stack and the top bar's tab is cleared.</summary>
    public void OnBack()
    {
        WithStack(s => s.Pop(m_id, true));
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetAllUnchoosed);
    }
}
