using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The secondary-task detectors a level may carry, under "LevelNodes/" by their class names. They sit beside
/// the mission graph (at depth 0, after it), take their thresholds as settings, and are no part of the graph.
/// </summary>
public static class DetectorNodes
{
    public static readonly Type[] All =
    {
        typeof(CarDistanceDetect), typeof(CarHitDetect), typeof(CtrlDetect), typeof(DoubleFlashDetect), typeof(FlashLightDetect),
        typeof(FirstCameraDetect), typeof(KeepMaxSpeedDetect), typeof(swperDetect), typeof(LowSpeedDetect), typeof(ParkFaildetect),
        typeof(InGameTimeDetect), typeof(CarNeedDetect),
    };

    public static void Register()
    {
        foreach (var type in All)
        {
            var t = type;
            Resources.RegisterTemplate(LevelBuilder.NodeFolder + t.Name, () =>
            {
                var go = new GameObject(t.Name);
                go.AddComponent<EasyPrefabNode>().assetName = t.Name;
                go.AddComponent(t);
                return go;
            });
        }
    }
}
