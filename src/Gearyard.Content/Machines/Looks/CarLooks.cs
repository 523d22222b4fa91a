/*
 * Builds the small car's look from fixed measurements, with +z ahead, y up and the ground at y 0;
 * only the name and the paint depend on the car's number. Build gathers shell, glass, trim, lenses
 * and cab interior in one LookKit, then bakes them under the chassis as the body. Lamps, wipers
 * and wheels are added through the MachineLook itself. The two bounds at the end are typed in by
 * hand, so a change of shape has to be carried over to them.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>The small city car ("SmallCar1" to "SmallCar6"): a five-door hatchback, one shape in six paints.</summary>
public static class CarLooks
{
    /// <summary>
    /// Upper limit of the clamp in Build, so Paint needs at least this many entries or the highest
    /// numbers index past its end.
    /// </summary>
    public const int Count = 6;
    public const float WheelRadius = 0.31f;

    public static readonly Color[] Paint =
    {
        new(0.18f, 0.55f, 0.23f), new(0.94f, 0.94f, 0.94f), new(1f, 0.5f, 0.07f), new(0.48f, 0.24f, 0.72f), new(0.17f, 0.17f, 0.17f), new(0.1f, 0.65f, 0.65f),
    };

    public static MachineLook Build(int n)
    {
        // Out-of-range numbers take the nearest car: 0 gives SmallCar1 and 9 gives SmallCar6.
        n = Math.Clamp(n, 1, Count);
        var look = MachineLook.Create("SmallCar" + n, Paint[n - 1]);
        var k = new LookKit(look.materials);
        var m = k.Materials;

        // The lower body: bonnet and boot seen from the side and extruded across, doors between them, so
        // the cabin stays open to the driver's eye under the glasshouse.
        k.Prism(m.paint, new[]
        {
            new Vector2(1.1f, 0.3f), new Vector2(1.1f, 1.0f), new Vector2(1.2f, 1.0f), new Vector2(1.86f, 0.82f),
            new Vector2(2.0f, 0.5f), new Vector2(1.9f, 0.3f),
        }, 0.87f, 0.84f, Color.White);
        k.Prism(m.paint, new[]
        {
            new Vector2(-1.98f, 0.3f), new Vector2(-2.03f, 0.82f), new Vector2(-1.9f, 0.98f), new Vector2(-1.66f, 0.98f), new Vector2(-1.66f, 0.3f),
        }, 0.87f, 0.84f, Color.White);
        // Door panels fill the gap between the two prisms exactly: centre -0.28 and length 2.76
        // run from z -1.66, the boot's front face, to 1.1, the bonnet's rear face.
        foreach (var side in new[] { -1f, 1f })
            k.Paint(new Vector3(side * 0.845f, 0.64f, -0.28f), new Vector3(0.05f, 0.68f, 2.76f));
        k.Paint(new Vector3(0f, 0.34f, -0.28f), new Vector3(1.7f, 0.08f, 2.76f));
        k.Prism(m.glass, new[] { new Vector2(-1.86f, 0.98f), new Vector2(-1.62f, 1.44f), new Vector2(0.22f, 1.47f), new Vector2(1.18f, 0.99f) }, 0.83f, 0.7f, Color.White);
        k.Prism(m.paint, new[] { new Vector2(-1.6f, 1.44f), new Vector2(-1.6f, 1.5f), new Vector2(0.2f, 1.52f), new Vector2(0.26f, 1.46f) }, 0.71f, 0.68f, Color.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // Pillars over the glass, so the windows read as windows.
            k.Bar(m.paint, new Vector3(side * 0.78f, 1.0f, 1.16f), new Vector3(side * 0.69f, 1.46f, 0.24f), 0.04f, Color.White, 6);
            k.Bar(m.paint, new Vector3(side * 0.79f, 1.0f, -0.22f), new Vector3(side * 0.7f, 1.46f, -0.2f), 0.05f, Color.White, 6);
            k.Bar(m.paint, new Vector3(side * 0.8f, 1.0f, -1.8f), new Vector3(side * 0.7f, 1.44f, -1.58f), 0.07f, Color.White, 6);
            k.Trim(new Vector3(side * 0.88f, 0.5f, 0f), new Vector3(0.03f, 0.08f, 2.6f), LookColors.Frame);
            k.Trim(new Vector3(side * 0.89f, 0.82f, 0.35f), new Vector3(0.03f, 0.04f, 0.14f), LookColors.Chrome);
            k.Trim(new Vector3(side * 0.89f, 0.82f, -0.75f), new Vector3(0.03f, 0.04f, 0.14f), LookColors.Chrome);
            k.Trim(new Vector3(side * 0.95f, 1.05f, 1.0f), new Vector3(0.14f, 0.1f, 0.16f), Color.White, 0.03f);
            // Wheel arches.
            foreach (var z in new[] { 1.25f, -1.25f })
                k.Trim(new Vector3(side * 0.86f, 0.62f, z), new Vector3(0.06f, 0.12f, 0.82f), LookColors.Frame);
        }
        k.Trim(new Vector3(0f, 0.42f, 2.0f), new Vector3(1.78f, 0.22f, 0.16f), LookColors.Frame, 0.05f);
        k.Trim(new Vector3(0f, 0.42f, -2.02f), new Vector3(1.78f, 0.22f, 0.16f), LookColors.Frame, 0.05f);
        k.Trim(new Vector3(0f, 0.66f, 2.0f), new Vector3(0.9f, 0.14f, 0.04f), LookColors.Frame);
        k.Trim(new Vector3(0f, 0.6f, -2.04f), new Vector3(0.5f, 0.12f, 0.02f), LookColors.White);
        k.Trim(new Vector3(0f, 0.15f, 0f), new Vector3(1.5f, 0.12f, 3.6f), LookColors.Frame);
        // The lenses go into the kit and the lamps onto the look, 0.02 further out at the same
        // heights and offsets; move both calls together.
        LampLooks.Lenses(k, 1.92f, 0.76f, 0.6f, -2.0f, 0.86f, 0.62f, 0.13f);
        LampLooks.Standard(look, 1.94f, 0.76f, 0.6f, -2.02f, 0.86f, 0.62f, 0.13f);

        // Hip 0.66 puts the sill at 0.98, level with the door tops, and eyeRise 0.52 puts the eye
        // at 1.18; the default 0.8 would lift it to 1.46, above the 1.44 roof. Without
        // roofHalfWidth the lining would take the full 0.8 and be wider than the roof.
        var cab = new CabLayout { halfWidth = 0.8f, roofHalfWidth = 0.64f, floor = 0.35f, hip = 0.66f, eyeRise = 0.52f, roof = 1.44f, front = 1.08f, frontTop = 0.26f, back = -1.5f, driverX = -0.38f, seatZ = -0.2f };
        CabLooks.Interior(k, look, cab, LookColors.Interior);
        // The normal's 2 to 1 rise matches the windscreen, which climbs 0.48 over a run of 0.96.
        CabLooks.Wipers(look, new Vector3(-0.12f, 1.02f, 1.2f), new Vector3(0.48f, 1.02f, 1.2f), Vector3.Normalize(new Vector3(0f, 0.9f, 0.45f)), 0.5f);
        // Anything meant for the body must be in the kit before this bake, the interior included.
        k.Bake("Body", look.chassis);

        // Hubs stand one radius up, so the tyres touch y 0.
        WheelLooks.Add(look, "Wheel FL", new Vector3(-0.76f, WheelRadius, 1.25f), WheelRadius, 0.21f, false, true);
        WheelLooks.Add(look, "Wheel FR", new Vector3(0.76f, WheelRadius, 1.25f), WheelRadius, 0.21f, false, true);
        WheelLooks.Add(look, "Wheel RL", new Vector3(-0.76f, WheelRadius, -1.25f), WheelRadius, 0.21f, false, false);
        WheelLooks.Add(look, "Wheel RR", new Vector3(0.76f, WheelRadius, -1.25f), WheelRadius, 0.21f, false, false);
        look.hull = new Bounds(new Vector3(0f, 0.66f, 0f), new Vector3(1.76f, 0.72f, 4.05f));
        look.cab = new Bounds(new Vector3(0f, 1.22f, -0.3f), new Vector3(1.5f, 0.5f, 2.6f));
        return look;
    }
}
