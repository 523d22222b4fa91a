using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>The settings panel: sound switches and the control layout; its career button opens the garage in the career.</summary>
public class SettingPanelW : Widget
{
    public void OnProMode()
    {
        Main.Sington().nowMode = 1;
        MenuScenes.LoadThroughLoading(SRScenes.Garage.name);
    }

    /// <summary>The close button: the panel leaves the stack.</summary>
    public void OnBack() => WithStack(s => s.Pop(m_id, true));
}
