using Gearyard.Engine.Audio;
using Gearyard.Content.Audio;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// Puts a road machine together from its look: the body and colliders, wheels on wheel colliders with
/// their models following, the driving controller, the car controller with its lamps, cockpit and
/// dashboard, the driver, the camera presets, the park object "ParkCube" and the sounds.
/// </summary>
internal static class RoadMachineBuilder
{
    public static GameObject Build(MachineLook look, RoadMachineSettings s)
    {
        var root = Carrier(look, s);
        var machine = root.AddComponent<CarMachineCtrl>();
        machine.VType = s.type;
        machine.isTruck = s.isTruck;
        machine.cameraList = new[] { "CarBack", "FristCamera", "Side", "Cam2" };
        MachineLamps.Wire(look, out machine.leftBackLight, out machine.rightBackLight, out machine.backRunLight, out machine.breakLight,
            out machine.nearLight, out machine.farLight, out machine.swperLeft, out machine.swperRight, out machine.flashSoundClip, out machine.breakSoundClip);
        machine.steeringWheel = look.steeringWheel;
        if (look.cockpit != null)
        {
            var c = CockpitBuilder.Build(look.cockpit);
            machine.insideSpeedArrow = c.speedNeedle;
            machine.insideRpmArrow = c.rpmNeedle;
            machine.insideWaterArrow = c.waterNeedle;
            machine.speedText = c.speedText;
            machine.dirText = c.dirText;
            machine.leftFlashUiLight = c.leftFlash;
            machine.rightFlashUiLight = c.rightFlash;
            machine.nearUiLight = c.nearLight;
            machine.farUiLight = c.farLight;
            machine.noLightUi = c.noLight;
            machine.radioui = c.radio;
        }
        if (look.steeringWheel != null) machine.drivePerson = DriverBuilder.Seat(look, s.shirt);
        Finish(root, look, s);
        Traffic.TrafficContent.AddPlayerVolume(root);
        return root;
    }

    /// <summary>The carrier every wheeled machine shares: the body and colliders, the wheels, the driving controller and the paint.</summary>
    public static GameObject Carrier(MachineLook look, RoadMachineSettings s)
    {
        var root = new GameObject(s.name) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        look.root.transform.SetParent(root.transform, false);
        look.root.name = "Look";

        var body = root.AddComponent<Rigidbody>();
        body.mass = s.mass;
        body.centerOfMass = s.centerOfMass;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        Hull(root, "Hull", look.hull);
        if (look.cab.size != Vector3.Zero) Hull(root, "Cab", look.cab);

        var front = new List<WheelCollider>();
        var rear = new List<WheelCollider>();
        foreach (var spot in look.wheels)
        {
            var wheel = Wheel(root.transform, spot, s.suspension, s.spring, s.damper, s.wheelMass);
            (spot.front ? front : rear).Add(wheel);
        }

        var car = root.AddComponent<WheeledPhysics>();
        car.frontWheels = front.ToArray();
        car.rearWheels = rear.ToArray();
        car.chassis = look.chassis;
        car.engineTorque = s.engineTorque;
        car.brakeTorque = s.brakeTorque;
        car.handbrakeTorque = s.handbrakeTorque;
        car.finalDrive = s.finalDrive;
        car.gearRatios = s.gears;
        car.maxEngineRPM = s.maxEngineRPM;
        car.peakTorqueRPM = s.peakTorqueRPM;
        car.shiftUpRPM = s.shiftUpRPM;
        car.shiftDownRPM = s.shiftDownRPM;
        car.aeroDrag = s.aeroDrag;

        var paint = root.AddComponent<PartyBus>();
        paint.CarName = s.carName;
        paint.body = look.materials.paint;
        paint.wheel = look.materials.wheel;
        paint.changeCarTexture = true;
        return root;
    }

    /// <summary>What follows the machine component: the brake helper, the views, the park object, the sounds, the shadow and the map marker.</summary>
    public static void Finish(GameObject root, MachineLook look, RoadMachineSettings s)
    {
        root.AddComponent<VehicleAdditionBrake>();

        Preset(root, ChaseView("CarBack", s.chaseDistance, s.chaseHeight, s.aim));
        Preset(root, ChaseView("CarBack_Far", s.farDistance, s.farHeight, s.aim));
        Preset(root, FirstPerson(look.eye, s.cabPitch));
        Preset(root, Orbit("Side", s.chaseDistance * 0.9f, s.aim * 0.8f, 90f, 4f));
        Preset(root, Orbit("Cam2", s.chaseDistance, s.aim * 1.1f, 145f, 8f));

        ParkCube(root, look.hull);
        if (look.connect != null) look.connect.SetParent(root.transform, true);
        new GameObject(AudioSourceFactory.AudioRootName).transform.SetParent(root.transform, false);
        root.AddComponent<EngineHum>().clip = Resources.Load<AudioClip>(SoundPaths.EngineLoop);
        Shadow(root.transform, look.hull);
        Levels.MiniMapHud.PlayerMarker(root);
    }

    public static void Hull(GameObject root, string name, Bounds b)
    {
        var go = new GameObject(name) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = b.center;
        go.AddComponent<BoxCollider>().size = b.size;
    }

    /// <summary>A wheel collider over the model's rest place, so the body settles with the wheel there.</summary>
    public static WheelCollider Wheel(Transform root, WheelSpot spot, float suspension, float spring, float damper, float mass)
    {
        var go = new GameObject(spot.name) { layer = SRLayers.Vehicle };
        go.transform.SetParent(root, false);
        var rest = spot.model.localPosition;
        go.transform.localPosition = rest + new Vector3(0f, suspension * 0.5f, 0f);
        var w = go.AddComponent<WheelCollider>();
        w.radius = spot.radius;
        w.suspensionDistance = suspension;
        w.suspensionSpring = new JointSpring(spring, damper, 0.5f);
        w.mass = mass;
        w.forceAppPointDistance = spot.radius * 0.3f;
        spot.model.name = spot.name + " Model";
        spot.model.gameObject.AddComponent<WheelFollow>().wheel = w;
        return w;
    }

    /// <summary>The trigger every parking and message area looks for; its forward axis is the machine's heading.</summary>
    public static void ParkCube(GameObject root, Bounds hull)
    {
        var go = new GameObject("ParkCube") { tag = SRTags.Player, layer = SRLayers.Vehicle };
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = hull.center;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = hull.size * 0.95f;
    }

    /// <summary>A soft shadow on the ground under the body, kept level whatever the body does.</summary>
    public static void Shadow(Transform root, Bounds hull) => BlobShadow.Under(root, hull.size.Z * 1.08f, hull.size.X * 1.15f);

    /// <summary>A soft shadow under a body whose origin is not its middle (a trailer's kingpin).</summary>
    public static void OffsetShadow(Transform root, Bounds hull)
    {
        var go = new GameObject("Blob Shadow");
        go.transform.SetParent(root, false);
        go.transform.localPosition = new Vector3(hull.center.X, 3f, hull.center.Z);
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = go.AddComponent<Projector>();
        p.orthographicSize = hull.size.Z * 0.54f;
        p.aspectRatio = hull.size.X * 1.15f / (hull.size.Z * 1.08f);
        p.farClipPlane = 9f;
    }

    public static OverrideOmraCamera Preset(GameObject root, SmoothFollowData view)
    {
        var preset = root.AddComponent<OverrideOmraCamera>();
        preset.cameraName = view.name;
        preset.cameraData = view;
        return preset;
    }

    /// <summary>A view from behind, <paramref name="height"/> up, looking over the machine at <paramref name="aim"/> above the ground.</summary>
    public static SmoothFollowData ChaseView(string name, float distance, float height, float aim)
    {
        var view = Placed(name, distance, height, MathF.Atan2(height - aim, distance) * Mathf.Rad2Deg, 0f);
        view.rotationVec3Damping = new Vector3(0f, 3f, 0f);
        view.useJumpRoateEffect = true;
        view.jumpRotateValue = 0.5f;
        return view;
    }

    /// <summary>A view from round the machine: the rig turns with it, offset by <paramref name="yaw"/>.</summary>
    public static SmoothFollowData Orbit(string name, float distance, float height, float yaw, float pitch)
    {
        var view = Placed(name, distance, height, pitch, yaw);
        view.rotationVec3Damping = new Vector3(0f, 4f, 0f);
        return view;
    }

    /// <summary>
    /// A camera <paramref name="distance"/> back and <paramref name="height"/> up from the machine, looking
    /// down by <paramref name="pitch"/>. The rig turns the anchor's offset with its pitch, so the offset is
    /// the wanted place turned back by it.
    /// </summary>
    private static SmoothFollowData Placed(string name, float distance, float height, float pitch, float yaw)
    {
        var local = Vector3.Transform(new Vector3(0f, height, -distance), Quaternion.Inverse(Quaternion.Euler(pitch, 0f, 0f)));
        return new SmoothFollowData
        {
            name = name,
            distance = -local.Z,
            distanceDamping = 4f,
            positionOffset = new Vector3(0f, local.Y, 0f),
            angleOffset = new Vector3(pitch, yaw, 0f),
            useShake = true,
            fieldOfView = 60,
        };
    }

    /// <summary>
    /// The driver's view. The rig turns the anchor's offset with the view's pitch, so the offset is the
    /// eye turned back by that pitch: the camera then sits at the eye, looking down at the road and dash.
    /// </summary>
    public static SmoothFollowData FirstPerson(Vector3 eye, float pitch = 18f) => new()
    {
        name = "FristCamera",
        distance = 0f,
        distanceDamping = 60f,
        positionOffset = Vector3.Transform(eye, Quaternion.Inverse(Quaternion.Euler(pitch, 0f, 0f))),
        angleOffset = new Vector3(pitch, 0f, 0f),
        rotationVec3Damping = new Vector3(60f, 60f, 60f),
        isFristCamera = true,
        fieldOfView = 70,
    };
}
