/*
 * Links the show scene's buttons to the widget stack: Start pushes the panel set in open, and Push
 * also sets the game's mode and passes mode data to the endless and crane panels.
 */
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Menus;

/// <summary>Opens a panel of the menus' show scene when it starts, and the panels its buttons name.</summary>
public sealed class MenusShowDriver : Behaviour
{
    public WidgetName open = WidgetName.None;

    protected override void Start()
    {
        if (open != WidgetName.None) Push(open);
    }

    public void Push(WidgetName id)
    {
        var stack = WidgetManager.Instance;
        if (stack is null) return;
        // The career grid's mode is set before the push; the two panels below get theirs
        // afterwards, just before GetNowModeData is read.
        if (id == WidgetName.LevelSelectPanel) Main.Sington().nowMode = Cover.CareerMode;
        var widget = stack.Push(id, true, true, false, false, true);
        var main = Main.Sington();
        if (widget is EndlessMode endless)
        {
            main.nowMode = 3;
            endless.UpdateData(main.GetNowModeData());
        }
        else if (widget is CraneModePanel crane)
        {
            main.nowMode = Cover.CraneFreeMode;
            crane.UpdateData(main.GetNowModeData());
        }
    }

    public void PopTop()
    {
        var stack = WidgetManager.Instance;
        if (stack is not null) stack.Pop(true);
    }
}
