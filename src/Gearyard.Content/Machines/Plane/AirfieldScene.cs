using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// "Airfield": the six planes lined up on the airfield's apron, and a seventh already in the air over the
/// field, flown by the planes' autopilot after a point that circles the field with the follow camera behind it.
/// F hands the flying plane to the stick panel and the keys, and back. Not in the build list: --scene Airfield.
/// </summary>
internal sealed class AirfieldScene : ContentScene
{
    public const string Name = "Airfield";

    public AirfieldScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        // The overlay brings the speed lines; its level strip has nothing to say here.
        var overlay = DriveCityScene.CityStage();
        var strip = overlay.transform.Find("BusInfo");
        if (strip != null) strip.gameObject.SetActive(false);
        new GameObject("CamerasCollect").AddComponent<CamerasCollect>();

        var a = CityLayout.Current.airfield;
        for (var n = 1; n <= MachineKindTable.Plane.kind.lastNumber; n++)
            EngineObject.Instantiate(Resources.Load<GameObject>(MachineKindTable.Plane.TemplatePath(n))!,
                new Vector3(a.apron.xMin + 25f + (n - 1) * 38f, 0.05f, a.apron.zMax - 22f), Quaternion.Euler(0f, 180f, 0f));

        var middle = a.runwayStart + (a.runwayEnd - a.runwayStart) * 0.5f;
        var driver = new GameObject("Airfield Driver").AddComponent<AirfieldDriver>();
        driver.centre = middle + new Vector3(0f, AirfieldDriver.Height, -260f);
        var target = new GameObject("Autopilot Target").transform;
        target.position = driver.OnCircle(0f);
        var start = driver.OnCircle(AirfieldDriver.Lead / driver.radius);
        var flyer = EngineObject.Instantiate(Resources.Load<GameObject>(MachineKindTable.Plane.TemplatePath(3))!,
            start, Quaternion.LookRotation(driver.OnCircle(AirfieldDriver.Lead / driver.radius - 0.01f) - start));
        driver.flyer = flyer.GetComponent<PlaneMachineCtrl>();
        driver.target = target;
    }
}
