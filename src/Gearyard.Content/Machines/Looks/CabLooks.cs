namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The inside of a cab: floor, dash, door panels, roof lining, back wall, pillars and seats, seen from
/// the driver's seat; the steering wheel, the wipers and the instruments' place. Windows are single-sided
/// panels on the shell, so from inside the world shows through them and the interior blocks the rest.
/// </summary>
public static class CabLooks
{
    public static void Interior(LookKit kit, MachineLook look, CabLayout s, Color interior)
    {
        var w = s.halfWidth;
        var depth = s.front - s.back;
        var midZ = (s.front + s.back) * 0.5f;
        kit.Trim(new Vector3(0f, s.floor - 0.03f, midZ), new Vector3(w * 2f, 0.06f, depth), LookColors.Frame);
        // The dash, and its top under the windscreen.
        kit.Trim(new Vector3(0f, s.sill - 0.22f, s.front - 0.16f), new Vector3(w * 2f, 0.44f, 0.32f), LookColors.Dash, 0.04f);
        kit.Trim(new Vector3(0f, (s.floor + s.sill - 0.44f) * 0.5f, s.front - 0.1f), new Vector3(w * 2f, MathF.Max(0.05f, s.sill - 0.44f - s.floor), 0.2f), LookColors.Dash);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Trim(new Vector3(side * (w - 0.03f), (s.floor + s.sill) * 0.5f, midZ), new Vector3(0.06f, s.sill - s.floor, depth), interior);
            // A-pillar, up the windscreen's edge.
            var a = new Vector3(side * (w - 0.06f), s.sill, s.front - 0.02f);
            var b = new Vector3(side * (w - 0.06f), s.roof, s.frontTop - 0.02f);
            kit.Bar(kit.Materials.trim, a, b, 0.06f, interior, 6);
            // B-pillar at the back of the door.
            kit.Trim(new Vector3(side * (w - 0.05f), (s.sill + s.roof) * 0.5f, s.back + 0.08f), new Vector3(0.1f, s.roof - s.sill, 0.16f), interior);
            // Seats: the driver's and the mate's.
            var x = side < 0f ? s.driverX : -s.driverX;
            kit.Trim(new Vector3(x, s.hip - 0.1f, s.seatZ), new Vector3(0.5f, 0.14f, 0.5f), LookColors.Seat, 0.05f);
            kit.Trim(new Vector3(x, s.hip + 0.32f, s.seatZ - 0.3f), new Vector3(0.5f, 0.72f, 0.14f), LookColors.Seat, 0.05f, Quaternion.Euler(-10f, 0f, 0f));
            kit.Trim(new Vector3(x, (s.floor + s.hip - 0.17f) * 0.5f, s.seatZ), new Vector3(0.3f, MathF.Max(0.05f, s.hip - 0.17f - s.floor), 0.3f), LookColors.Frame);
        }
        // The lining stays inside the glass: under the roof, back from the windscreen's top.
        var roofW = s.roofHalfWidth > 0f ? s.roofHalfWidth : w;
        kit.Trim(new Vector3(0f, s.roof - 0.03f, (s.frontTop + s.back) * 0.5f), new Vector3(roofW * 2f, 0.06f, s.frontTop - s.back), interior);
        kit.Trim(new Vector3(0f, (s.floor + s.roof) * 0.5f, s.back + 0.03f), new Vector3(w * 2f, s.roof - s.floor, 0.06f), interior);
        // The binnacle the instruments sit on.
        kit.Trim(new Vector3(s.driverX + 0.04f, s.sill, s.front - 0.16f), new Vector3(0.46f, 0.14f, 0.2f), LookColors.Dash, 0.03f);
        // The header above the windscreen.
        kit.Trim(new Vector3(0f, s.roof - 0.08f, s.frontTop - 0.05f), new Vector3(roofW * 2f, 0.16f, 0.1f), interior);

        look.seat = new Vector3(s.driverX, s.hip, s.seatZ);
        look.eye = new Vector3(s.driverX, s.hip + s.eyeRise, s.seatZ - 0.02f);
        look.steeringWheel = SteeringWheel(look, new Vector3(s.driverX, s.hip + 0.18f, s.seatZ + 0.56f));
        var cockpit = new GameObject("Cockpit").transform;
        cockpit.SetParent(look.chassis, false);
        // A binnacle on top of the dash, where the driver sees it under the road ahead.
        cockpit.localPosition = new Vector3(s.driverX + 0.04f, s.sill + 0.1f, s.front - 0.14f);
        cockpit.localRotation = Quaternion.Euler(28f, 0f, 0f);
        look.cockpit = cockpit;
    }

    /// <summary>The wheel on its column, turning about its local z; "LeftGrip" and "RightGrip" on the rim.</summary>
    public static Transform SteeringWheel(MachineLook look, Vector3 at, float radius = 0.2f)
    {
        var wheel = new GameObject("SteeringWheel").transform;
        wheel.SetParent(look.chassis, false);
        wheel.localPosition = at;
        wheel.localEulerAngles = new Vector3(35f, 0f, 0f);
        var k = new LookKit(look.materials);
        var faceUs = Quaternion.Euler(90f, 0f, 0f);
        k.Add(look.materials.trim, MeshBuilder.Torus(radius, 0.022f, 20, 6), LookKit.Pose(Vector3.Zero, faceUs, Vector3.One), LookColors.Dash);
        k.Add(look.materials.trim, MeshBuilder.Cylinder(0.05f, 0.06f, 10), LookKit.Pose(Vector3.Zero, faceUs, Vector3.One), LookColors.Steel);
        foreach (var a in new[] { 0f, 180f, 270f })
        {
            var dir = Quaternion.Euler(0f, 0f, a) * Vector3.UnitX;
            k.Bar(look.materials.trim, dir * 0.04f, dir * radius, 0.015f, LookColors.Dash, 5);
        }
        k.Bar(look.materials.trim, new Vector3(0f, 0f, 0.03f), new Vector3(0f, 0f, 0.45f), 0.03f, LookColors.Dash, 6);
        k.Bake("Rim", wheel);
        foreach (var (name, x) in new[] { ("LeftGrip", -1f), ("RightGrip", 1f) })
        {
            var grip = new GameObject(name).transform;
            grip.SetParent(wheel, false);
            grip.localPosition = new Vector3(x * radius * 0.95f, 0.03f, -0.02f);
            grip.localRotation = Quaternion.Euler(0f, 0f, -x * 90f);
        }
        return wheel;
    }

    /// <summary>Two wiper arms parked along the bottom of the windscreen, sweeping up about the glass's normal.</summary>
    public static void Wipers(MachineLook look, Vector3 leftPivot, Vector3 rightPivot, Vector3 glassNormal, float length)
    {
        look.wiperLeft = Wiper(look, "WiperLeft", leftPivot, glassNormal, length, -1f);
        look.wiperRight = Wiper(look, "WiperRight", rightPivot, glassNormal, length, 1f);
    }

    private static Transform Wiper(MachineLook look, string name, Vector3 pivot, Vector3 normal, float length, float outward)
    {
        var t = new GameObject(name).transform;
        t.SetParent(look.chassis, false);
        t.localPosition = pivot;
        t.localRotation = Quaternion.LookRotation(normal, Vector3.UnitY);
        var k = new LookKit(look.materials);
        k.Trim(new Vector3(outward * length * 0.5f, 0f, 0f), new Vector3(length, 0.025f, 0.02f), LookColors.Frame);
        k.Trim(new Vector3(outward * length * 0.55f, 0.015f, 0.012f), new Vector3(length * 0.85f, 0.012f, 0.02f), LookColors.Rubber);
        k.Bake(name + " Arm", t);
        return t;
    }
}
