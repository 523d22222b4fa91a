using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// Every play of a mode ends in the garage: it saves the car it shows as the user's and the mode's car, then
/// opens the career's level grid or loads the level. Without a garage in the scene the play still goes on,
/// without saving a car.
/// </summary>
internal static class GarageRoute
{
    public static void Play(Component caller)
    {
        var garage = Garage.single;
        if (garage is not null)
        {
            garage.OnModePlay();
            return;
        }
        Log.Warning("There is no garage in this scene; the mode is played without saving the shown car.", caller);
        if (Main.Sington().nowMode == Cover.CareerMode) OpenCareerGrid();
        else LoadLevel();
    }

    /// <summary>The career's level grid in place of the top panel.</summary>
    public static void OpenCareerGrid()
    {
        var stack = WidgetManager.Instance;
        if (stack is null)
        {
            Log.Error("There is no panel stack for the level grid.");
            return;
        }
        stack.Pop(true);
        stack.Push(WidgetName.LevelSelectPanel, true, false, false, false, true);
    }

    /// <summary>The level scene through the loading scene.</summary>
    public static void LoadLevel() => MenuScenes.LoadThroughLoading(SRScenes.ingame.name);
}
