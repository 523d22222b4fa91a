using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// "CraneYard": the seven crane trucks in a row on the drive world's ground, cargo of every kind and slots
/// beside the first, with the follow camera and the crane dashboard, so a person can drive a crane truck,
/// unfold it and lift boxes into slots. The first truck unfolds by itself. Not in the build list.
/// </summary>
internal sealed class CraneYardScene : ContentScene
{
    public const string Name = "CraneYard";
    public const float Spacing = 16f;

    public CraneYardScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var overlay = DriveCityScene.Stage();
        var registry = UserVehicles.GetSington();
        for (var n = 1; n <= CraneLooks.Count; n++)
        {
            var truck = EngineObject.Instantiate(Resources.Load<GameObject>(CraneTemplates.Prefix + n)!, new Vector3((n - 1) * Spacing, 0.05f, 0f), Quaternion.Identity);
            registry.RegisterVehicle(truck.GetComponent<VehicleMachineCtrl>()!);
        }
        // Loads to the right of the first truck, slots to its left.
        for (var k = 0; k < CraneCargo.Kinds.Length; k++)
        {
            var angle = (k - 2) * 28f;
            var at = Quaternion.Euler(0f, 60f + angle, 0f) * new Vector3(0f, 0f, 9.5f) + new Vector3(0.45f, 0f, -3.35f);
            EngineObject.Instantiate(Resources.Load<GameObject>(CraneCargo.BoxPrefix + (k + 1))!, at, Quaternion.Euler(0f, 60f + angle, 0f));
        }
        for (var k = 0; k < 3; k++)
        {
            var angle = (k - 1) * 35f;
            var at = Quaternion.Euler(0f, -100f + angle, 0f) * new Vector3(0f, 0f, 10f) + new Vector3(0.45f, 0f, -3.35f);
            EngineObject.Instantiate(Resources.Load<GameObject>(CraneCargo.SlotPath)!, at, Quaternion.Euler(0f, -100f + angle, 0f));
        }
        var hud = new GameObject("CraneYard Controls").AddComponent<CraneYardHud>();
        hud.title = overlay.transform.Find("BusInfo/Title")!.GetComponent<Text>();
        hud.line = overlay.transform.Find("BusInfo/Line")!.GetComponent<Text>();
    }
}
