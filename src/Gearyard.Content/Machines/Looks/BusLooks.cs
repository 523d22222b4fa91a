namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The city bus: a low-floor single decker, 11.5 m, with a wide windscreen, a row of side windows, a
/// double door at the front and one in the middle, a destination board, and the driver's cab front left.
/// </summary>
public static class BusLooks
{
    public const float WheelRadius = 0.5f;
    public const float FrontAxle = 3.55f;
    public const float RearAxle = -2.45f;
    public static readonly Color Paint = new(0.85f, 0.12f, 0.12f);
    /// <summary>The passenger doors on the right side: the front one for getting on, the middle one for getting off.</summary>
    public const string FrontDoor = "FrontDoor", BackDoor = "BackDoor";
    public const float FrontDoorZ = 4.7f, BackDoorZ = -0.25f;

    public static MachineLook Build(string name = "CityBus", string board = "12  HARBOUR")
    {
        var look = MachineLook.Create(name, Paint);
        var k = new LookKit(look.materials);
        var m = k.Materials;
        const float front = 5.75f, back = -5.75f, floor = 0.35f, top = 3.05f;

        k.Paint(new Vector3(0f, (floor + top) * 0.5f, 0f), new Vector3(2.5f, top - floor, front - back), 0.12f);
        // A white roof band and skirt, the fleet's colours.
        k.Trim(new Vector3(0f, top - 0.12f, 0f), new Vector3(2.46f, 0.26f, 11.42f), LookColors.White, 0.1f);
        k.Trim(new Vector3(0f, top + 0.1f, -3.6f), new Vector3(1.6f, 0.25f, 2.4f), LookColors.Steel, 0.06f);
        k.Trim(new Vector3(0f, 0.42f, 0f), new Vector3(2.52f, 0.16f, 11.4f), LookColors.Frame);
        // Windscreen, rear window, destination board.
        k.Panel(m.glass, new Vector3(0f, 1.85f, front + 0.006f), new Vector2(2.2f, 1.55f), Vector3.UnitZ, Color.White);
        k.Panel(m.glass, new Vector3(0f, 2.15f, back - 0.006f), new Vector2(1.9f, 0.9f), -Vector3.UnitZ, Color.White);
        k.Trim(new Vector3(0f, 0.72f, front + 0.05f), new Vector3(2.46f, 0.3f, 0.12f), LookColors.Frame, 0.04f);
        k.Trim(new Vector3(0f, 0.72f, back - 0.05f), new Vector3(2.46f, 0.3f, 0.12f), LookColors.Frame, 0.04f);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * 1.252f;
            var n = new Vector3(side, 0f, 0f);
            // Passenger windows between the doors, and the driver's window up front on the left.
            for (var z = -4.9f; z < 3.2f; z += 1.45f)
            {
                if (side > 0f && z > -0.9f && z < 0.4f) continue;
                k.Panel(m.glass, new Vector3(x, 2.05f, z + 0.65f), new Vector2(1.3f, 1.0f), n, Color.White);
            }
            if (side < 0f) k.Panel(m.glass, new Vector3(x, 2.0f, 4.75f), new Vector2(1.5f, 1.1f), n, Color.White);
            k.Trim(new Vector3(side * 1.26f, 1.2f, 0f), new Vector3(0.02f, 0.08f, 11.2f), LookColors.White);
            k.Trim(new Vector3(side * 1.32f, 2.25f, front - 0.15f), new Vector3(0.08f, 0.42f, 0.2f), LookColors.Frame, 0.02f);
            k.Bar(m.trim, new Vector3(side * 1.2f, 2.55f, front - 0.05f), new Vector3(side * 1.32f, 2.45f, front - 0.15f), 0.02f, LookColors.Frame, 5);
        }
        // Doors on the right: glass leaves (parts of their own, so they can slide open) in dark frames.
        foreach (var (door, z) in new[] { (FrontDoor, FrontDoorZ), (BackDoor, BackDoorZ) })
        {
            k.Trim(new Vector3(1.255f, 1.55f, z), new Vector3(0.02f, 2.3f, 1.3f), LookColors.Frame);
            foreach (var side in new[] { -1, 1 })
            {
                var leaf = new LookKit(look.materials);
                leaf.Panel(m.glass, Vector3.Zero, new Vector2(0.56f, 1.8f), Vector3.UnitX, Color.White);
                leaf.Bake(door + (side < 0 ? " Back" : " Front"), look.chassis).transform.localPosition = new Vector3(1.27f, 1.75f, z + side * 0.32f);
            }
        }
        LampLooks.Lenses(k, front + 0.01f, 0.95f, 0.88f, back - 0.01f, 1.05f, 0.95f);
        LampLooks.Standard(look, front + 0.02f, 0.95f, 0.88f, back - 0.02f, 1.05f, 0.95f);

        var cab = new CabLayout { halfWidth = 1.18f, floor = 0.75f, hip = 1.2f, roof = top - 0.15f, front = front - 0.05f, frontTop = front - 0.05f, back = 3.5f, driverX = -0.62f, seatZ = 4.55f };
        CabLooks.Interior(k, look, cab, LookColors.Interior);
        CabLooks.Wipers(look, new Vector3(-0.3f, 1.1f, front + 0.03f), new Vector3(0.75f, 1.1f, front + 0.03f), Vector3.UnitZ, 0.95f);
        k.Bake("Body", look.chassis);
        Board(look, board, new Vector3(0f, 2.83f, front + 0.012f));

        WheelLooks.Add(look, "Wheel FL", new Vector3(-1.02f, WheelRadius, FrontAxle), WheelRadius, 0.3f, false, true);
        WheelLooks.Add(look, "Wheel FR", new Vector3(1.02f, WheelRadius, FrontAxle), WheelRadius, 0.3f, false, true);
        WheelLooks.Add(look, "Wheel RL", new Vector3(-0.92f, WheelRadius, RearAxle), WheelRadius, 0.56f, true, false);
        WheelLooks.Add(look, "Wheel RR", new Vector3(0.92f, WheelRadius, RearAxle), WheelRadius, 0.56f, true, false);
        look.hull = new Bounds(new Vector3(0f, 1.05f, 0f), new Vector3(2.5f, 1.3f, 11.5f));
        look.cab = new Bounds(new Vector3(0f, 2.35f, 0f), new Vector3(2.5f, 1.3f, 11.5f));
        return look;
    }

    /// <summary>The lit destination board over the windscreen.</summary>
    private static void Board(MachineLook look, string text, Vector3 at)
    {
        var tex = TextureBuilder.TextLabel(text, new Color(1f, 0.72f, 0.1f), new Color(0.05f, 0.05f, 0.05f), 4, 3);
        var mat = new Material(Color.White, tex) { name = "Board", lit = false };
        var go = new GameObject("Destination Board");
        go.transform.SetParent(look.chassis, false);
        go.transform.localPosition = at;
        // The engine's quad reads right way round from its -z side: turned, it faces ahead.
        go.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Quad(1.9f, 0.3f);
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
    }
}
