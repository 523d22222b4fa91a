using System.Globalization;
using Gearyard.Content.Machines;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The warehouse mode's content in the "ingame" scene, under its root "ForkliftModeContent" (built only when
/// that root is the active one): the yard, the five drop areas, the boxes, the camera zones for the forklift,
/// and the task tree, which places the forklift chosen in the garage at the yard's start and then runs the
/// forklift mode against the level clock.
/// </summary>
public static class ForkliftModeContent
{
    public const string RootName = "ForkliftModeContent";
    /// <summary>The seconds each drop area starts with, by colour; an area that runs out is gone.</summary>
    public static readonly float[] AreaSeconds = { 150f, 140f, 130f, 120f, 110f };

    public static void Build(Scene scene)
    {
        var root = scene.GetRootGameObjects().FirstOrDefault(r => r.name == RootName);
        if (root == null || !root.activeSelf) return;
        var parent = root.transform;
        WarehouseYard.Build(parent);
        var areas = LevelLooks.Child("DropAreas", parent, Vector3.Zero).transform;
        for (var i = 0; i < ForkliftColours.Count; i++)
        {
            var area = ForkliftPieces.DropArea(areas, i);
            area.transform.position = WarehouseYard.BayCentre(i);
        }
        Boxes(parent);
        CameraZones(parent);
        Tasks(parent);
    }

    /// <summary>A box in every slot of the row, with a second one on every third, their colours drawn at random.</summary>
    private static void Boxes(Transform parent)
    {
        var holder = LevelLooks.Child("Boxes", parent, Vector3.Zero).transform;
        for (var slot = 0; slot < WarehouseYard.BoxSlots; slot++)
        {
            var at = WarehouseYard.BoxSlot(slot);
            var levels = slot % WarehouseYard.StackEvery == 1 ? 2 : 1;
            for (var level = 0; level < levels; level++)
            {
                var box = new GameObject(ForkliftPieces.BoxPiece);
                box.transform.SetParent(holder, false);
                ForkliftPieces.Box(box, null);
                box.transform.position = at + new Vector3(0f, level * (ForkliftPieces.BoxHeight + 0.01f), 0f);
            }
        }
    }

    /// <summary>
    /// Views for the forklift: over the forks while it works in front of the boxes, back to the chase view (as
    /// the forklift variant with its timed return does) when it comes in at the gate, and the back-view flag in
    /// front of the drop areas, where it backs out.
    /// </summary>
    private static void CameraZones(Transform parent)
    {
        var zones = LevelLooks.Child("CameraZones", parent, Vector3.Zero).transform;
        var stacks = Zone<CameraTriggrt>(zones, "StackFrontView", WarehouseYard.StackFront);
        stacks.isForkLift = true;
        stacks.cameraName = Machines.Forklift.ForkliftMachineBuilder.ForkView;
        var gate = Zone<CameraTriggrt>(zones, "GateView", WarehouseYard.Gate);
        gate.isForkLift = true;
        gate.autoBack = true;
        gate.cameraName = VehicleMachineCtrl.ChaseView;
        Zone<UseCarBackCameraTrigger>(zones, "BayBackView", WarehouseYard.BayFront);
    }

    private static T Zone<T>(Transform parent, string name, World.GroundRect area) where T : Component
        => LevelLooks.Trigger<T>(name, parent, area.Center(1.5f), new Vector3(area.width, 3f, area.depth));

    /// <summary>Start, then the forklift placed and given control, then the mode.</summary>
    private static void Tasks(Transform parent)
    {
        var start = LevelLooks.Child("Warehouse", parent, Vector3.Zero);
        var node = start.AddComponent<NodeStart>();
        node.isParent = true;
        node.nodeName = "Warehouse";

        var place = LevelLooks.Child("Forklift", start.transform, Vector3.Zero);
        place.transform.SetPositionAndRotation(WarehouseYard.Start, Quaternion.Euler(0f, WarehouseYard.StartHeading, 0f));
        var car = place.AddComponent<InstantiateCar>();
        car.nodeName = "Forklift";
        car._carType = 1;
        car.forkLift = ChosenForklift();

        var shift = LevelLooks.Child("Shift", start.transform, Vector3.Zero);
        var mode = shift.AddComponent<ForkliftMode>();
        mode.nodeName = "Shift";
        mode.forkliftBoxAreasTime = AreaSeconds.ToArray();
    }

    /// <summary>The forklift the player chose for the mode; the first one when the mode's car is not a forklift.</summary>
    private static VehicleMachineCtrl? ChosenForklift()
    {
        var entry = MachineKindTable.Forklift;
        var key = Main.Sington().GetNowModeData().nowCar.Key;
        var n = entry.kind.NumberOf(key);
        if (n <= 0)
        {
            Log.Error("The warehouse mode's car \"" + key + "\" is no forklift; forklift " + entry.kind.firstNumber.ToString(CultureInfo.InvariantCulture) + " is played.");
            n = entry.kind.firstNumber;
        }
        var template = Resources.Load<GameObject>(entry.TemplatePath(n));
        return template != null ? template.GetComponent<VehicleMachineCtrl>() : null;
    }
}
