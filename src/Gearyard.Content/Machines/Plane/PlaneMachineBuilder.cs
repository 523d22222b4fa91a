/*
 * Builds one complete, flyable plane for a given number and returns its root object. Build takes
 * the model from PlaneLooks and the flight figures from PlaneTuning, then has the private helpers
 * hang colliders, wheels, damage state, gear and exhaust on the root, while RoadMachineBuilder
 * supplies the camera presets and the parking trigger. The steps share state only through the root
 * and the look, so order counts: the Rigidbody must exist before State fetches it, and Colliders
 * must run first because State needs the upper body it returns. The gear's animator controller is
 * the one object shared between planes.
 */
using Gearyard.Content.Audio;
using Gearyard.Engine.Audio;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// Puts a plane together from its look: the body with its upper-body colliders (the ones that take damage)
/// and the belly, three free-rolling wheels, the flight model with the player's sticks, the damage state
/// with its effects and debris, the folding gear, the engine and wind sounds, the moving control surfaces,
/// the propeller, the exhaust, the plane shell with its cockpit view and door target, its camera views,
/// the park object "ParkCube", its map marker and its shadow.
/// </summary>
internal static class PlaneMachineBuilder
{
    public const string UpperBodyName = "Uper";
    /// <summary>
    /// Suspension travel in metres, used twice: Build mounts each wheel half of it (0.08) above the
    /// wheel's radius, and Wheel sets it as the collider's travel. Both must use the same value, or
    /// the plane rests too high or too low.
    /// </summary>
    private const float Suspension = 0.16f;

    public static GameObject Build(int n)
    {
        var look = PlaneLooks.Build(n);
        var t = PlaneTuning.For(n);
        var root = new GameObject("Plane" + n) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        look.root.transform.SetParent(root.transform, false);
        // The gear clips address the legs as "Look/Gear Nose" and so on from the root, so this
        // name must match those paths or the gear stops folding.
        look.root.name = "Look";
        // Finds a part of the model by its path under the look's root. The exclamation mark only
        // quiets the compiler: a part renamed in PlaneLooks comes back as null and fails where it
        // is used.
        var part = (string path) => look.root.transform.Find(path)!;

        var body = root.AddComponent<Rigidbody>();
        body.mass = t.mass;
        body.drag = t.drag;
        body.angularDrag = t.angularDrag;
        // Lies between the nose wheel (z 2.55) and the main pair (z 0.15), close to the pair: the
        // nose carries 0.35 / 2.4, about 15 percent of the standing weight. Moving it behind 0.15
        // would tip the plane onto its tail.
        body.centerOfMass = new Vector3(0f, 1.45f, 0.5f);
        body.interpolation = RigidbodyInterpolation.Interpolate;
        var upper = Colliders(root, n);
        // The spring's target is the middle of its travel, so a collider mounted half the travel
        // above the wheel radius settles with its tyre touching the root's ground level, y = 0.
        foreach (var (name, x, z) in new[] { ("Wheel Nose", 0f, 2.55f), ("Wheel L", -1.45f, 0.15f), ("Wheel R", 1.45f, 0.15f) })
            Wheel(root.transform, name, new Vector3(x, PlaneLooks.WheelRadius + Suspension * 0.5f, z), t.mass);

        var flight = root.AddComponent<AirCraftController>();
        // Mass and the two plain drags went onto the body above; this passes on the rest, with the
        // lift coefficient worked out from the lift-off speed.
        t.Apply(flight);
        root.AddComponent<AirCraftUserControl4Axis>().isModefied = true;
        State(root, upper, look);
        Gear(root);
        var audio = root.AddComponent<AirplaneAudio>();
        audio.m_EngineSound = Resources.Load<AudioClip>(SoundPaths.PlaneEngineLoop);
        audio.m_WindSound = Resources.Load<AudioClip>(SoundPaths.Wind);
        // The ailerons share one type but have opposite signs, so a single roll input turns one up
        // and the other down. Equal signs would move them together.
        root.AddComponent<AirplaneControlSurfaceAnimator>().m_ControlSurfaces = new[]
        {
            Surface(part("Aileron L"), -18f, AirplaneControlSurfaceAnimator.ControlSurface.Type.Aileron),
            Surface(part("Aileron R"), 18f, AirplaneControlSurfaceAnimator.ControlSurface.Type.Aileron),
            Surface(part("Elevator"), 22f, AirplaneControlSurfaceAnimator.ControlSurface.Type.Elevator),
            Surface(part("Rudder"), -25f, AirplaneControlSurfaceAnimator.ControlSurface.Type.Rudder),
        };
        var propeller = root.AddComponent<AirplanePropellerAnimator>();
        propeller.m_PropellorModel = part("Propeller");
        propeller.m_PropellorBlur = part("Propeller/Blur");
        propeller.m_PropellorBlurTextures = new Texture[] { PlaneLooks.PropellerBlur(0), PlaneLooks.PropellerBlur(1), PlaneLooks.PropellerBlur(2) };
        Exhaust(part("Exhaust"));

        var machine = root.AddComponent<PlaneMachineCtrl>();
        machine.VType = VehicleType.AirCraft;
        machine.speedLineShowSpeed = 78f;
        // These names must equal those of the presets added to the root below; "FristCamera" is
        // spelled that way in RoadMachineBuilder.FirstPerson. "Side" is left out because its
        // preset sits on the door target.
        machine.cameraList = new[] { "CarBack", "FristCamera", "CarBack_Far", "Cam2" };
        machine.firstViewObj = new[] { part("Cockpit").gameObject };
        var cabin = part("Chassis/Body");
        // Takes in inactive renderers too, but the list is fixed here: a mesh added under the body
        // later is not in it.
        machine.bodyObj = cabin.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.gameObject).ToArray();
        machine.cameraTarget_Door = part("Door");
        RoadMachineBuilder.Preset(machine.cameraTarget_Door.gameObject, RoadMachineBuilder.Orbit("Side", 9f, 0.4f, -90f, 6f));

        RoadMachineBuilder.Preset(root, Chase("CarBack", 15f, 4.2f, 7f));
        RoadMachineBuilder.Preset(root, Chase("CarBack_Far", 30f, 8f, 9f));
        RoadMachineBuilder.Preset(root, RoadMachineBuilder.FirstPerson(look.eye, 6f));
        RoadMachineBuilder.Preset(root, RoadMachineBuilder.Orbit("Cam2", 17f, 1.8f, 150f, 8f));
        // A fixed box round the fuselage, the same for each plane, because look.hull is as wide as
        // the wingspan. ParkCube shrinks it to 95 percent, so the length of 4.2 becomes 3.99.
        RoadMachineBuilder.ParkCube(root, new Bounds(new Vector3(0f, 1.6f, 0.9f), new Vector3(1.2f, 1.1f, 4.2f)));
        var marker = root.AddComponent<MiniMapPoint>();
        marker.type = MiniPointType.Player;
        marker.pointSptite = Gearyard.Content.UiKit.UiSprites.Disc();
        marker.uiColor = new Color(0.35f, 0.85f, 1f);
        BlobShadow.Under(root.transform, look.hull.size.Z * 0.85f, look.hull.size.X * 0.8f);
        return root;
    }

    /// <summary>
    /// The colliders: cabin, tail boom, wings, tailplane and fin under the upper body (contacts there do damage),
    /// and the belly under it (a belly landing does none). Returns the upper body.
    /// </summary>
    private static Transform Colliders(GameObject root, int n)
    {
        var upper = new GameObject(UpperBodyName) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        upper.transform.SetParent(root.transform, false);
        // The tail boom runs from z = -0.8 back to tailZ, so its box is centred halfway and is as
        // long as TailLength. With a length of 4, tailZ is -4.8, the centre -2.8 and the size 4.
        // The cabin box ends at -0.85 and overlaps the boom slightly, leaving no gap.
        var tailZ = -0.8f - PlaneLooks.TailLength(n);
        var wingY = PlaneLooks.WingY(n);
        Box(upper.transform, "Cabin", new Vector3(0f, 1.74f, 1.3f), new Vector3(1.24f, 1.2f, 4.3f));
        Box(upper.transform, "Tail", new Vector3(0f, 1.86f, (-0.8f + tailZ) * 0.5f), new Vector3(0.8f, 0.8f, -0.8f - tailZ));
        Box(upper.transform, "Wing", new Vector3(0f, wingY, 0.25f), new Vector3(PlaneLooks.Span(n), 0.2f, 1.55f));
        Box(upper.transform, "Tailplane", new Vector3(0f, 1.94f, tailZ + 0.45f), new Vector3(3.4f, 0.14f, 0.8f));
        Box(upper.transform, "Fin", new Vector3(0f, 2.62f, tailZ + 0.4f), new Vector3(0.12f, 1.2f, 0.9f));
        // Parented to the root, not to the upper body, which is what keeps its contacts harmless.
        // Its underside is at 0.92, below the cabin's 1.14, so it meets flat ground first when the
        // gear is up.
        Box(root.transform, "Belly", new Vector3(0f, 1.02f, 0.9f), new Vector3(0.9f, 0.2f, 3.2f));
        return upper.transform;
    }

    /// <summary>
    /// The upper body has no offset of its own, so centres are in the plane's coordinates under
    /// either parent. Tag and layer are set on each box because children do not inherit them.
    /// </summary>
    private static void Box(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>
    /// Here mass is the whole plane's, not the wheel's as in RoadMachineBuilder.Wheel. Spring and
    /// damper scale with it, so heavier planes sit at the same height: plane 1, at 1110, gets 35520
    /// and 3774. No model follows the collider, since the gear's animation moves the legs.
    /// </summary>
    private static void Wheel(Transform root, string name, Vector3 at, float mass)
    {
        var go = new GameObject(name) { layer = SRLayers.Vehicle };
        go.transform.SetParent(root, false);
        go.transform.localPosition = at;
        var w = go.AddComponent<WheelCollider>();
        w.radius = PlaneLooks.WheelRadius;
        w.suspensionDistance = Suspension;
        // Stiff enough to carry a third of the plane each with a little give.
        w.suspensionSpring = new JointSpring(mass * 32f, mass * 3.4f, 0.5f);
        w.mass = 15f;
    }

    private static void State(GameObject root, Transform upper, MachineLook look)
    {
        var state = root.AddComponent<AirCraftState>();
        state.uper = upper;
        var centre = new GameObject("Center").transform;
        centre.SetParent(root.transform, false);
        centre.localPosition = new Vector3(0f, 1.7f, 0.8f);
        state.center = centre;
        state.rigibody = root.GetComponent<Rigidbody>();
        // The four effects load by the paths that PlaneEffects.Register binds to their builders,
        // so that registration has to come before a plane is built.
        state.hitEffect = Resources.Load<GameObject>(PlaneEffects.Hit);
        state.fireEffct = Resources.Load<GameObject>(PlaneEffects.Fire);
        state.expoEffct = Resources.Load<GameObject>(PlaneEffects.Explosion);
        state.waterEffect = Resources.Load<GameObject>(PlaneEffects.Splash);
        state.breakBodys = Debris(root.transform, look);
    }

    /// <summary>Hidden pieces that fly apart when the plane explodes: two wing halves, the tail and a door.</summary>
    private static GameObject[] Debris(Transform root, MachineLook look)
    {
        var holder = new GameObject("Debris").transform;
        holder.SetParent(root, false);
        var wingY = look.root.transform.Find("Aileron L")!.localPosition.Y;
        var span = look.hull.size.X;
        var pieces = new List<GameObject>();
        // The hull's width is the wingspan. Each wing piece is centred 0.3 of it from the middle
        // and is 0.35 of it long, so with a span of 10 it covers 1.25 to 4.75 on its side.
        foreach (var (name, at, size) in new[]
                 {
                     ("Wing piece L", new Vector3(-span * 0.3f, wingY, 0.3f), new Vector3(span * 0.35f, 0.16f, 1.5f)),
                     ("Wing piece R", new Vector3(span * 0.3f, wingY, 0.3f), new Vector3(span * 0.35f, 0.16f, 1.5f)),
                     ("Tail piece", new Vector3(0f, 2.1f, look.hull.min.Z + 1.2f), new Vector3(0.8f, 1.4f, 2.2f)),
                     ("Door piece", new Vector3(-0.7f, 1.7f, 0.6f), new Vector3(0.08f, 1f, 1.1f)),
                 })
        {
            var piece = new GameObject(name);
            piece.transform.SetParent(holder, false);
            piece.transform.localPosition = at;
            piece.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(size);
            piece.AddComponent<MeshRenderer>().sharedMaterial = look.materials.paint;
            // Only the piece is switched off, not its holder, so activating the piece alone is
            // enough to show it.
            piece.SetActive(false);
            pieces.Add(piece);
        }
        return pieces.ToArray();
    }

    /// <summary>The gear's animator: down at rest, folding back once "GearState" reads −1, down again at 1.</summary>
    private static void Gear(GameObject root)
    {
        var animator = root.AddComponent<Animator>();
        animator.controller = GearController.Value;
        root.AddComponent<AirLandingGear>();
    }

    public const string GearDown = "GearDown", GearRaising = "GearRaising", GearLowering = "GearLowering";

    // One controller serves every plane of a run; its clips hold no engine objects of their own.
    private static readonly RunLocal<AnimatorController> GearController = new(() =>
    {
        const float fold = 1.4f;
        var legs = new[] { "Look/Gear Nose", "Look/Gear L", "Look/Gear R" };
        // Makes a clip that turns all three legs together from one angle to the other over the
        // fold time.
        AnimationClip Clip(string name, float from, float to)
        {
            var clip = new AnimationClip(name);
            foreach (var leg in legs) clip.Rotation(leg, AnimationClip.Key(0f, from, 0f, 0f), AnimationClip.Key(fold, to, 0f, 0f));
            return clip;
        }
        var c = new AnimatorController { name = "Plane gear" };
        c.AddState(GearDown, Clip(GearDown, 0f, 0f));
        c.AddState(GearRaising, Clip(GearRaising, 0f, 88f));
        c.AddState(GearLowering, Clip(GearLowering, 88f, 0f));
        var up = new AnimatorCondition(AirLandingGear.GearStateParameter, AnimatorConditionMode.Equals, (float)AirLandingGear.GearState.Raised);
        var down = new AnimatorCondition(AirLandingGear.GearStateParameter, AnimatorConditionMode.Equals, (float)AirLandingGear.GearState.Lowered);
        // Nothing leads back to GearDown: after the first fold the gear swaps between raising and
        // lowering, and lowering ends at angle 0, the same pose as at rest. GearDown has no
        // transition for the lowered value, so that value changes nothing there.
        c.AddTransition(GearDown, GearRaising, 0.1f, up);
        c.AddTransition(GearLowering, GearRaising, 0.1f, up);
        c.AddTransition(GearRaising, GearLowering, 0.1f, down);
        return c;
    });

    private static AirplaneControlSurfaceAnimator.ControlSurface Surface(Transform t, float amount, AirplaneControlSurfaceAnimator.ControlSurface.Type type)
        => new() { transform = t, amount = amount, type = type };

    /// <summary>Grey puffs from the exhaust stub, blown back along the body; the throttle scales them.</summary>
    private static void Exhaust(Transform at)
    {
        // Emitter simulates in world space, so the puffs stay behind as the plane moves on. Each
        // lives 0.9 seconds, which at 24 a second keeps about 22 in the air.
        var p = PlaneEffects.Emitter(at, "Puffs", PlaneEffects.Puff(), 0.9f, new ParticleRange(2f, 3f), 0.35f, new Color(0.5f, 0.5f, 0.52f, 0.45f), 3f, PlaneEffects.Faded);
        // Blown back along the body.
        p.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        p.rateOverTime = 24f;
        p.shapeAngle = 8f;
        p.shapeRadius = 0.06f;
        p.gameObject.AddComponent<PlaneParticleEffect>().minColour = new Color(0.6f, 0.6f, 0.62f, 0.1f);
    }

    /// <summary>A view from behind that banks and pitches with the plane, a little late.</summary>
    private static SmoothFollowData Chase(string name, float distance, float height, float pitch)
    {
        // ChaseView takes an aim height and derives the pitch from it, so the wanted pitch is
        // turned into an aim first. For "CarBack", 15 * tan 7° is 1.84, the aim is 4.2 - 1.84 =
        // 2.36, and ChaseView gets 7° back.
        var view = RoadMachineBuilder.ChaseView(name, distance, height, height - distance * MathF.Tan(pitch * Mathf.Deg2Rad));
        // From here on the road machines' defaults are replaced, among them the jump effect that
        // ChaseView switches on, so these lines must follow that call.
        view.motionType = CameraMotionType.AxleSingleLerpMode;
        view.singleRotationDamping = 3.5f;
        view.useJumpRoateEffect = false;
        view.useShake = true;
        view.distanceDamping = 6f;
        view.fieldOfView = 62;
        return view;
    }
}
