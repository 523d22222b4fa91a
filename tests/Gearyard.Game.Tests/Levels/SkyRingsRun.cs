using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Levels;

/// <summary>Loads "ingame" in the sky-rings mode with no interstitials in the way, puts the flight pilot in, and reads the outcome.</summary>
public sealed class SkyRingsRun
{
    public const int PlaneMode = 5;

    private readonly EngineRuntime runtime;

    public SkyRingsRun(EngineRuntime runtime)
    {
        this.runtime = runtime;
        NoInterstitials();
        Main.Sington().nowMode = PlaneMode;
        runtime.LoadSceneNow("ingame");
        runtime.RunFrames(1);
        Rule = CarParkGameRule.single!;
        Panel = (PlaneModeInGameUI)Rule.uiCtrl!.NowPanel!;
        Mode = EngineObject.FindObjectOfType<PlaneMode>()!;
        Pilot = new GameObject("FlightPilot").AddComponent<FlightPilot>();
    }

    /// <summary>No interstitial stands in front of the level, so its clock and the plane run from the start.</summary>
    public static void NoInterstitials()
        => PlatformServices.Current.Ads = new LocalAdNetwork(AdNetworkSettings.Parse("interstitial=fail"), () => Time.realtimeSinceStartupAsDouble);

    public CarParkGameRule Rule { get; }
    public PlaneModeInGameUI Panel { get; }
    public PlaneMode Mode { get; }
    public FlightPilot Pilot { get; }

    public GameObject? Plane => UserVehicles.GetSington().nowUserCar;
    public AirCraftController? Flight => Plane != null ? Plane.GetComponent<AirCraftController>() : null;
    public int Rings => Rule.ingameMission.completeMissionNumber;
    public bool Failed => Panel.fail != null && Panel.fail.activeSelf;

    /// <summary>Runs until the plane is on the runway and the chase has placed its first ring.</summary>
    public void RunToStart() => Assert.True(runtime.RunUntil(() => Mode.randomRingAdder!.nowRing != null && Plane != null, 300), Report());

    public string Report()
    {
        var f = Flight;
        var plane = Plane;
        var ring = Mode.randomRingAdder != null ? Mode.randomRingAdder.nowRing : null;
        return $"rings {Rings}, clock {Rule.time:0.0}, failed {Failed}, pilot: {Pilot.Doing}, plane {(plane != null ? plane.name + " at " + plane.transform.position : "none")}"
               + (f != null ? $" speed {f.ForwardSpeed:0.0} altitude {f.Altitude:0.0} throttle {f.Throttle:0.00} roll {f.RollAngle * Mathf.Rad2Deg:0} pitch {f.PitchAngle * Mathf.Rad2Deg:0} slip {Vector3.Angle(f.transform.forward, f.GetComponent<Rigidbody>()!.velocity):0} yawrate {f.GetComponent<Rigidbody>()!.angularVelocity.Y * Mathf.Rad2Deg:0}" : "")
               + (ring != null ? $", ring at {ring.transform.position}" : "");
    }
}
