using Gearyard.Content.Machines.Looks;
using Gearyard.Game;
using JointItems;

namespace Gearyard.Content.Machines.Forklift;

/// <summary>
/// Puts a forklift together round its look: the carrier of the road machines steered by its rear wheels, the
/// forklift's machine component with the forklift dashboard, the mast's lift and tilt joints, the forks and
/// backrest as part of the body, the catch zone on the forks with the carrying pose, the lift motor, the driver
/// and the views, "CarBack2" over the forks among them.
/// </summary>
internal static class ForkliftMachineBuilder
{
    public const string ForkView = "CarBack2";
    /// <summary>The depth of the pallet under a box.</summary>
    public const float PalletDepth = 1f;
    /// <summary>A caught box is set down this far above the forks' foot: on the ground it stands clear of the blades, and rising they pick it up.</summary>
    public const float CarryClearance = 0.01f;

    public static GameObject Build(int n, RoadMachineSettings s, ForkliftTuning t)
    {
        var f = ForkliftLooks.BuildForklift(n);
        var look = f.look;
        var root = RoadMachineBuilder.Carrier(look, s);
        var car = root.GetComponent<WheeledPhysics>()!;
        // The rear pair steers; the car record sets the lock (its handling) and the top speed.
        car.rearSteer = true;
        car.steerSpeed = 160f;
        car.highSpeedSteer = 0.5f;
        car.maxspeed = 20f;
        car.maxReverseSpeed = 12f;
        car.reverseRatio = 1.2f;
        car.chassisVerticalLean = 1.5f;
        car.chassisHorizontalLean = 1.5f;

        var machine = root.AddComponent<ForkliftMachineCtrl>();
        machine.VType = VehicleType.ForkLift;
        machine.cameraList = new[] { "CarBack", ForkView, "FristCamera", "Side" };
        MachineLamps.Wire(look, out machine.leftBackLight, out machine.rightBackLight, out machine.backRunLight, out machine.breakLight,
            out _, out _, out _, out _, out machine.flashSoundClip, out machine.breakSoundClip);
        machine.steeringWheel = look.steeringWheel;
        DriverBuilder.Seat(look, s.shirt);

        var lift = root.AddComponent<ForkliftControl>();
        lift.forkliftMachineCtrl = machine;
        lift.carController = car;
        Joints(f, lift, t);
        Solids(f);
        CatchZone(f);
        lift.moveSound = MotorSounds.Loop(f.mast, "liftMoveSound", new Vector3(0f, 1f, 0f), 6f, 60f, 0.5f);
        var stages = f.mast.gameObject.AddComponent<MastStages>();
        stages.carriage = f.carriage;
        stages.stages = f.stages.ToArray();

        RoadMachineBuilder.Finish(root, look, s);
        // From behind the left of the guard, looking down past the mast at the forks.
        var view = RoadMachineBuilder.Preset(root, RoadMachineBuilder.Orbit(ForkView, t.forkViewDistance, t.forkViewHeight, -30f, 32f));
        view.cameraData.useOtherTarget = true;
        view.cameraData.useShake = false;
        return root;
    }

    private static void Joints(ForkliftLook f, ForkliftControl lift, ForkliftTuning t)
    {
        var carriage = f.carriage.gameObject.AddComponent<MoveLocalItem>();
        carriage.itemRoot = f.carriage;
        carriage.yAxis = true;
        carriage.actionLimit = new Vector2(0f, f.maxLift);
        carriage.actionCurrentValue = f.carriage.localPosition;
        // The forks carry a box that lies on them: they move with the physics steps.
        carriage.updateType = UpdateType.Fixed;
        lift.liftMoveItem = carriage;
        lift.liftMoveItemSpeed = new Vector2(t.liftSpeed, 0f);

        var tilt = f.mast.gameObject.AddComponent<RotateLocalItem>();
        tilt.itemRoot = f.mast;
        tilt.xAxis = true;
        tilt.actionLimit = new Vector2(-3f, 6f);
        lift.rootRotationItem = tilt;
    }

    /// <summary>The forks (named for the drop areas, which count forks inside them), the backrest and the mast are part of the body.</summary>
    private static void Solids(ForkliftLook f)
    {
        foreach (var fork in f.forks)
        {
            fork.name = ForkliftBoxArea.ShovelColliderName;
            Solid(fork.gameObject, Vector3.Zero, f.forkSize);
        }
        var backrest = new GameObject("Backrest");
        backrest.transform.SetParent(f.carriage, false);
        Solid(backrest, new Vector3(0f, 0.62f, 0f), new Vector3(1f, 1.1f, 0.06f));
        Solid(f.mast.gameObject, new Vector3(0f, f.mastHeight * 0.5f, 0f), new Vector3(0.9f, f.mastHeight, 0.16f));
    }

    private static void Solid(GameObject go, Vector3 center, Vector3 size)
    {
        go.tag = SRTags.Player;
        go.layer = SRLayers.Vehicle;
        var box = go.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
    }

    /// <summary>
    /// The catch zone over the forks, reaching a little past their tips, and the carrying pose: a pallet's foot
    /// level with the forks' foot, its back against the backrest.
    /// </summary>
    private static void CatchZone(ForkliftLook f)
    {
        var length = f.forkSize.Z;
        var zone = new GameObject("CatchZone") { layer = SRLayers.Ignore_Raycast };
        zone.transform.SetParent(f.carriage, false);
        zone.transform.localPosition = new Vector3(0f, f.forkTop + 0.26f, (0.45f + length) * 0.5f);
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.8f, 0.48f, length - 0.05f);
        var fix = zone.AddComponent<ForkliftGoodPositionFix>();
        var pose = new GameObject("FixPosition").transform;
        pose.SetParent(f.carriage, false);
        pose.localPosition = new Vector3(0f, CarryClearance, 0.04f + PalletDepth * 0.5f);
        fix.fixPosition = pose;
    }
}
