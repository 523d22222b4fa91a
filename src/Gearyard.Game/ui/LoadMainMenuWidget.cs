using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>Opens the main menu panel when its scene starts.</summary>
public class LoadMainMenuWidget : Behaviour
{
    protected override void Start()
    {
        var manager = WidgetManager.Instance;
        if (manager is null) Log.Error("<color=red>There is no WidgetManager in the scene:</color> " + WidgetName.MainMenu);
        else manager.Push(WidgetName.MainMenu, true, true, false, false, true);
    }
}
