using Gearyard.Content.Machines.Looks;
using Gearyard.Game;
using JointItems;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// Puts a crane truck together round its look: the carrier of the road machines, the crane truck's machine
/// component with the crane dashboard, the crane's joints (slew, boom, telescope, cord, ram and outriggers),
/// the unfold and fold sequences, the grab disc with its limit faces, sensors and shadows, the cord, the
/// operator's levers, the motor sound and the views, "CarBack2" looking over the disc among them.
/// </summary>
internal static class CraneMachineBuilder
{
    /// <summary>The boom's angle once unfolded, degrees.</summary>
    public const float WorkElevation = 40f;
    /// <summary>The cord's length once unfolded, metres.</summary>
    public const float WorkCord = 2.5f;
    public const float MaxCord = 40f;
    /// <summary>How long the disc must sit over a box (or a box over its slot) before it hooks (or sets it), seconds.</summary>
    public const float HoldTime = 0.6f;

    public static GameObject Build(int n, RoadMachineSettings s, CraneTuning t)
    {
        var c = CraneLooks.BuildCrane(n);
        var look = c.look;
        var root = RoadMachineBuilder.Carrier(look, s);

        var machine = root.AddComponent<CraneTruckMachineCtrl>();
        machine.VType = VehicleType.Crane;
        machine.cameraList = new[] { "CarBack", "FristCamera", "Side", "Cam2" };
        MachineLamps.Wire(look, out machine.leftBackLight, out machine.rightBackLight, out machine.backRunLight, out machine.breakLight,
            out machine.nearLight, out machine.farLight, out machine.swperLeft, out machine.swperRight, out machine.flashSoundClip, out machine.breakSoundClip);

        var crane = root.AddComponent<CraneControl>();
        machine.craneControl = crane;
        Joints(c, crane, t);
        Sequences(root, c, crane);
        Disc(c, crane);
        Operator(c, crane, s);
        crane.moveSound = MotorSounds.Loop(c.turret, "craneMoveSound", Vector3.Zero, 8f, 80f, 0.6f);

        RoadMachineBuilder.Finish(root, look, s);
        var disc = RoadMachineBuilder.Preset(root, DiscView(t));
        disc.cameraData.useOtherTarget = true;
        return root;
    }

    /// <summary>Over the boom's shoulder, looking down at the disc: the view of crane work.</summary>
    private static SmoothFollowData DiscView(CraneTuning t)
    {
        // From a little to the left of the boom, so the boom does not hide the disc below its head.
        var view = RoadMachineBuilder.Orbit(CraneTruckMachineCtrl.DiscView, t.discViewDistance, t.discViewHeight, -28f, 30f);
        view.useShake = false;
        view.rotationVec3Damping = new Vector3(0f, 2f, 0f);
        view.distanceDamping = 3f;
        return view;
    }

    // ---------------------------------------------------------------- the joints

    private static void Joints(CraneLook c, CraneControl crane, CraneTuning t)
    {
        crane.craneRootItem = c.craneRoot;

        var body = c.turret.gameObject.AddComponent<RotateLocalItem>();
        body.itemRoot = c.turret;
        body.yAxis = true;
        body.actionLimit = new Vector2(-180f, 180f);
        crane.body = body;

        var ram = c.liftRoot.gameObject.AddComponent<TowardSupportItem>();
        ram.itemRoot = c.liftRoot;
        ram.targetConnect = c.liftTarget;

        var arm = c.arm.gameObject.AddComponent<RotateLocalItem>();
        arm.itemRoot = c.arm;
        arm.xAxis = true;
        arm.actionLimit = new Vector2(0f, c.maxElevation);
        arm.connectedItems.Add(ram);
        crane.hander = arm;

        var stretch = c.armBeam.gameObject.AddComponent<LineItem>();
        stretch.itemRoot = c.armBeam;
        stretch.zAxis = true;
        stretch.initLength = 0f;
        foreach (var section in c.sections)
        {
            var slide = section.gameObject.AddComponent<MoveLocalItem>();
            slide.itemRoot = section;
            slide.zAxis = true;
            slide.actionLimit = new Vector2(c.sectionRest, c.sectionRest + c.sectionTravel);
            slide.actionCurrentValue = section.localPosition;
            stretch.connectedItems.Add(slide);
        }
        stretch.actionLimit = new Vector2(0f, c.sectionTravel * c.sections.Count);
        crane.stretchHander = stretch;

        // The cord hangs from a point kept on the boom head but turned with the turret only, so the disc stays level.
        var hang = new GameObject("DiscArmConnectRoot").transform;
        hang.SetParent(c.turret, false);
        hang.position = c.tip.position;
        var flip = new GameObject("CordDown").transform;
        flip.SetParent(hang, false);
        flip.localRotation = Quaternion.Euler(180f, 0f, 0f);
        var end = new GameObject("CordEnd").transform;
        end.SetParent(flip, false);
        end.localPosition = new Vector3(0f, c.restCord, 0f);
        var cord = end.gameObject.AddComponent<MoveLocalItem>();
        cord.itemRoot = end;
        cord.yAxis = true;
        cord.actionLimit = new Vector2(c.restCord, MaxCord);
        cord.actionCurrentValue = end.localPosition;
        crane.discCrodItem = cord;
        crane.discArmConnectTarget = c.tip;
        crane.discArmConnectRoot = hang;
        crane.discMinGroudOffset = c.discDepth + 0.05f;
        crane.discCrodOpenMinLength = 1f;
        crane.discSmoothDampDuration = 0.3f;

        crane.craneRotationItemSpeed = new Vector2(t.slewSpeed, t.armSpeed);
        crane.handerStretchItemSpeed = new Vector2(t.stretchSpeed, t.cordSpeed);

        var line = new GameObject("Cord").transform;
        line.SetParent(c.craneRoot, false);
        var k = new LookKit(c.look.materials);
        k.Drum(c.look.materials.trim, new Vector3(0f, 0.5f, 0f), Vector3.UnitY, 0.03f, 1f, LookColors.Frame, 6);
        k.Bake("Rope", line);
        var rope = line.gameObject.AddComponent<CraneCordLook>();
        rope.top = hang;
        rope.bottom = c.disc;
    }

    // ---------------------------------------------------------------- unfolding and folding

    private static void Sequences(GameObject root, CraneLook c, CraneControl crane)
    {
        var beams = new List<MoveLocalItem>();
        var jacks = new List<MoveLocalItem>();
        var beamOut = new List<float>();
        foreach (var o in c.outriggers)
        {
            var beam = o.beam.gameObject.AddComponent<MoveLocalItem>();
            beam.itemRoot = o.beam;
            beam.xAxis = true;
            beam.actionLimit = new Vector2(MathF.Min(o.inX, o.outX), MathF.Max(o.inX, o.outX));
            beam.actionCurrentValue = o.beam.localPosition;
            beams.Add(beam);
            beamOut.Add(o.outX > o.inX ? 100f : 0f);
            var jack = o.jack.gameObject.AddComponent<MoveLocalItem>();
            jack.itemRoot = o.jack;
            jack.yAxis = true;
            var y = o.jack.localPosition.Y;
            jack.actionLimit = new Vector2(y - o.jackDrop, y);
            jack.actionCurrentValue = o.jack.localPosition;
            jacks.Add(jack);
        }
        var arm = crane.hander!;
        var cord = crane.discCrodItem!;
        var workArm = WorkElevation / c.maxElevation * 100f;
        var workCord = (WorkCord - c.restCord) / (MaxCord - c.restCord) * 100f;

        var open = new GameObject("OpenSequence");
        open.transform.SetParent(root.transform, false);
        var unfold = open.AddComponent<JointItemSequenceAction>();
        Step(unfold, 1.2f, beams.Select((b, i) => ((JointItem)b, beamOut[i])));
        Step(unfold, 0.8f, jacks.Select(j => ((JointItem)j, 0f)));
        Step(unfold, 3f, new (JointItem, float)[] { (arm, workArm) });
        Step(unfold, 12f, new (JointItem, float)[] { (cord, workCord) });
        crane.openCraneSequenceAction = unfold;

        // Folding brings the slew home to 0 (the middle of its range), runs the telescope and the cord in,
        // lays the boom down, lifts the jacks and draws the beams in.
        var close = new GameObject("CloseSequence");
        close.transform.SetParent(root.transform, false);
        var fold = close.AddComponent<JointItemSequenceAction>();
        Step(fold, 4f, new (JointItem, float)[] { (crane.body!, 50f), (crane.stretchHander!, 0f), (cord, 0f) });
        Step(fold, 3f, new (JointItem, float)[] { (arm, 0f) });
        Step(fold, 0.8f, jacks.Select(j => ((JointItem)j, 100f)));
        Step(fold, 1.2f, beams.Select((b, i) => ((JointItem)b, 100f - beamOut[i])));
        crane.closeCraneSequenceAction = fold;
    }

    /// <summary>One step of a sequence: the first item leads it, the rest move alongside in the same time.</summary>
    private static void Step(JointItemSequenceAction seq, float time, IEnumerable<(JointItem item, float percent)> moves)
    {
        var list = moves.ToList();
        seq.sequenceAction.Add(new JointItemConfigure { item = list[0].item, targetPercent = list[0].percent, targetTime = time });
        var side = new JointItemParallelAction();
        foreach (var (item, percent) in list.Skip(1))
            side.parallelAction.Add(new JointItemConfigure { item = item, targetPercent = percent, targetTime = time });
        seq.sequenceActionSynchronization.Add(side);
    }

    // ---------------------------------------------------------------- the disc

    private static void Disc(CraneLook c, CraneControl crane)
    {
        var go = c.disc.gameObject;
        var disc = go.AddComponent<DiscControl>();
        crane.disc = disc;
        disc.cargoRotationAdjustRoot = c.discAdjust;
        disc.cargoConnectRoot = c.discConnect;
        disc.discShadowRoot = c.discShadowRoot;

        // The limit faces round the disc body, below the cord point.
        var faces = new GameObject("DiscLimits").transform;
        faces.SetParent(c.disc, false);
        faces.localPosition = new Vector3(0f, -c.discDepth * 0.5f, 0f);
        var size = new Vector3(c.discRadius * 2f, c.discDepth, c.discRadius * 2f);
        disc.triggerCombos = new CraneLimitTriggerCombos?[] { CraneLimits.Group(faces, size, new Vector2(0.04f, 0.04f)) };

        // The load sensor: a short pad under the disc face that finds a box's pick-up point.
        var load = Sensor(c.disc, "LoadSensor", nameof(DiscControl.ParkOK_Load), CargoBox.ParCubeName,
            new Vector3(0f, -c.discDepth - 0.1f, 0f), new Vector3(0.7f, 0.35f, 0.7f));
        disc.parkArea_Load = load;
        // The unload sensor: a column from the disc face down to the hooked box's underside, that finds a slot's drop point.
        var unload = Sensor(c.disc, "UnloadSensor", nameof(DiscControl.ParkOK_UnLoad), ContainerArea.DropAreaName,
            new Vector3(0f, -c.discDepth - 0.5f, 0f), new Vector3(0.5f, 1f, 0.5f));
        disc.parkArea_UnLoad = unload;
        var centre = unload.center!.gameObject.AddComponent<ParkAreaCenterTrigger>();
        centre.centerTrigger = unload.center;
        disc.parkCenterTrigger = centre;
        var reach = go.AddComponent<DiscUnloadReach>();
        reach.column = unload.center.GetComponent<BoxCollider>();
        reach.face = -c.discDepth;

        var lamp = go.AddComponent<DiscHookLamp>();
        lamp.disc = disc;
        lamp.lamp = c.discLamp;

        disc.discShadow = Shadow(c.discShadowRoot, "DiscShadow", c.discRadius * 1.2f);
        disc.discShadowCargo = Shadow(c.discShadowRoot, "CargoShadow", 3f);
        disc.BoxShadow = Shadow(c.discShadowRoot, "BoxShadow", 1f);
    }

    private static ParkArea Sensor(Transform disc, string name, string message, string lookFor, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(disc, false);
        var area = go.AddComponent<ParkArea>();
        area.upwardMessage = message;
        area.useUpwardMessage = true;
        area.completeTime = HoldTime;
        area.needSpeedZero = false;
        area.haveReset = true;
        area.waitTime = 0.5f;
        area.times = 0.5f;
        var centre = new GameObject("center");
        centre.transform.SetParent(go.transform, false);
        centre.transform.localPosition = at;
        var box = centre.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var trigger = centre.AddComponent<ParkTriger>();
        trigger.ParkObjName = lookFor;
        area.center = trigger;
        go.SetActive(false);
        return area;
    }

    private static Projector Shadow(Transform parent, string name, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = go.AddComponent<Projector>();
        p.orthographicSize = size;
        p.farClipPlane = 60f;
        go.SetActive(false);
        return p;
    }

    // ---------------------------------------------------------------- the cab and the motor

    /// <summary>
    /// The levers follow the sticks; the driver in the truck's cab, his hands on the wheel, is the figure the
    /// operator hides while the crane can be worked (he has gone up to the crane's cab).
    /// </summary>
    private static void Operator(CraneLook c, CraneControl crane, RoadMachineSettings s)
    {
        var op = c.turret.gameObject.AddComponent<CraneOperator>();
        op.targetCrane = crane;
        op.rotationHandler = c.rotationLever;
        op.stretchHandler = c.stretchLever;
        op.handlerAngle = 18f;
        if (c.look.steeringWheel != null) op.craneOperatorAnimator = DriverBuilder.Seat(c.look, s.shirt).GetComponent<AnimatorIKControl>();
    }
}
