using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// Puts a towed body together from its look: the origin at the kingpin, a rigid body that stands
/// kinematic until coupled, the character joint a truck's rigid body is hung on, wheels that brake with
/// the truck, lamps that copy its lamps, and the far chase view it brings.
/// </summary>
internal static class TrailerBuilder
{
    public static GameObject Build(string name, MachineLook look, float mass)
    {
        var root = new GameObject(name) { tag = SRTags.Player, layer = SRLayers.Vehicle };
        look.root.transform.SetParent(root.transform, false);
        look.root.transform.localPosition = new Vector3(0f, -TrailerLooks.KingpinHeight, 0f);
        look.root.name = "Look";

        var body = root.AddComponent<Rigidbody>();
        body.mass = mass;
        body.isKinematic = true;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        var deck = new Bounds(new Vector3(0f, 0.55f, (TrailerLooks.Front + TrailerLooks.Rear) * 0.5f), new Vector3(2.5f, 0.8f, TrailerLooks.Front - TrailerLooks.Rear));
        RoadMachineBuilder.Hull(root, "Hull", deck);
        var wheels = new List<WheelCollider>();
        foreach (var spot in look.wheels)
        {
            // Wheel spots are given from the ground; the body's origin is the kingpin above it.
            spot.model.SetParent(root.transform, true);
            wheels.Add(RoadMachineBuilder.Wheel(root.transform, spot, 0.2f, 60000f, 7000f, 50f));
        }

        var center = new GameObject("Center").transform;
        center.SetParent(root.transform, false);
        center.localPosition = new Vector3(0f, 0.1f, -6.5f);

        var joint = root.AddComponent<CharacterJoint>();
        joint.anchor = Vector3.Zero;
        joint.axis = Vector3.UnitY;
        joint.swing1Limit = new SoftJointLimit(25f);
        joint.swing2Limit = new SoftJointLimit(12f);
        joint.lowTwistLimit = new SoftJointLimit(-88f);
        joint.highTwistLimit = new SoftJointLimit(88f);

        var towBar = root.AddComponent<TruckTrailer>();
        towBar.wheels = wheels.ToArray();
        var trailer = root.AddComponent<Trailer>();
        trailer.center = center;
        trailer.leftBackLight = look.leftIndicator;
        trailer.rightBackLight = look.rightIndicator;
        trailer.backRunLight = look.reverseLamps;
        trailer.breakLight = look.brakeLamps;
        root.AddComponent<ConnectBodyToTruck>().body = root;
        RoadMachineBuilder.Preset(root, RoadMachineBuilder.ChaseView("CarBack_Far", 30f, 12f, 2f));
        RoadMachineBuilder.ParkCube(root, deck);
        RoadMachineBuilder.OffsetShadow(root.transform, deck);
        if (look.connect != null) look.connect.SetParent(root.transform, true);
        return root;
    }
}
