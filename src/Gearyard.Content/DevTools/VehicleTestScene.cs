using Gearyard.Content.Machines;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"VehicleTest": a truck, a small car and a crane truck on the yard; "Next vehicle" hands control to each in turn.</summary>
internal sealed class VehicleTestScene : ContentScene
{
    public const string Name = "VehicleTest";

    public VehicleTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var overlay = DriveCityScene.Stage();
        overlay.transform.Find("BusInfo/Title")!.GetComponent<Text>()!.text = "Vehicle test";
        overlay.transform.Find("BusInfo/Line")!.GetComponent<Text>()!.text = "Next vehicle hands control to the next machine";
        var paths = new[] { MachineKindTable.Truck.TemplatePath(1), MachineKindTable.SmallCar.TemplatePath(1), MachineKindTable.ConstructionCrane.TemplatePath(1) };
        for (var i = 0; i < paths.Length; i++)
        {
            var machine = EngineObject.Instantiate(Resources.Load<GameObject>(paths[i])!, new Vector3(i * 9f, 0.05f, 0f), Quaternion.Identity);
            // The first one is driven from the start: the switcher's first step hands control to it.
            if (i == 0) UserVehicles.GetSington().RegisterVehicle(machine.GetComponent<VehicleMachineCtrl>()!);
        }

        // Below the drive overlay's information strip.
        var root = TestScreen.Overlay(UiAnchor.TopLeft, 40, 190, DropDownDirction.Down);
        var screen = root.gameObject.AddComponent<VehicleTest>();
        TestScreen.Button(root, "Next vehicle", 40, 130, screen, s => s.ChangeVehicle(), 220, UiButtonStyle.Primary);
        TestScreen.Button(root, "Find vehicles", 270, 130, screen, s => s.SearchVehicle(), 220);
    }
}
