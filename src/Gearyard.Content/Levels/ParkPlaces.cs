using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// Builds parking places: the centre trigger (how far off the park object may stand), four side strips at the
/// painted edges, the painted bay with an arrow for the heading, and the progress bar template.
/// </summary>
public static class ParkPlaces
{
    public const string DefaultBar = "LoadBar/ParkInfo";

    public static readonly Color BayColor = new(1f, 0.78f, 0.12f, 1f);

    /// <summary>
    /// A place <paramref name="width"/> × <paramref name="length"/> whose centre trigger is
    /// <paramref name="tolerance"/> (x, z); with <paramref name="needDir"/> the machine must face the place's +z.
    /// </summary>
    public static ParkArea Build(Transform parent, string name, float width, float length, Vector2 tolerance, bool needDir, Color color, float bayOffsetZ = 0f)
    {
        var go = LevelLooks.Child(name, parent, Vector3.Zero);
        var bay = LevelLooks.Child("Bay", go.transform, new Vector3(0f, 0f, bayOffsetZ)).transform;
        var area = go.AddComponent<ParkArea>();
        area.needDir = needDir;
        area.parkinfo = Resources.Load<GameObject>(DefaultBar);
        area.center = LevelLooks.Trigger<ParkTriger>("center", go.transform, new Vector3(0f, 2f, 0f), new Vector3(tolerance.X, 4f, tolerance.Y));
        const float strip = 0.5f;
        area.Sides = new ParkTriger?[]
        {
            LevelLooks.Trigger<ParkTriger>("Side0", bay, new Vector3(0f, 2f, length / 2f + strip / 2f), new Vector3(width + 2 * strip, 4f, strip)),
            LevelLooks.Trigger<ParkTriger>("Side1", bay, new Vector3(0f, 2f, -length / 2f - strip / 2f), new Vector3(width + 2 * strip, 4f, strip)),
            LevelLooks.Trigger<ParkTriger>("Side2", bay, new Vector3(-width / 2f - strip / 2f, 2f, 0f), new Vector3(strip, 4f, length)),
            LevelLooks.Trigger<ParkTriger>("Side3", bay, new Vector3(width / 2f + strip / 2f, 2f, 0f), new Vector3(strip, 4f, length)),
        };
        Marking(bay, width, length, new Vector2(tolerance.X, tolerance.Y), -bayOffsetZ, needDir, color);
        return area;
    }

    /// <summary>The painted bay: a see-through fill, edge lines, the target box and, when the heading counts, chevrons.</summary>
    private static void Marking(Transform parent, float width, float length, Vector2 tolerance, float targetZ, bool needDir, Color color)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        const float y = 0.035f;
        const float line = 0.22f;
        LevelLooks.Flat(kit, looks.glass, new Vector3(0f, y, 0f), width, length, color.WithAlpha(0.28f));
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y + 0.005f, length / 2f - line / 2f), width, line, color);
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y + 0.005f, -length / 2f + line / 2f), width, line, color);
        LevelLooks.Flat(kit, looks.paint, new Vector3(-width / 2f + line / 2f, y + 0.005f, 0f), line, length, color);
        LevelLooks.Flat(kit, looks.paint, new Vector3(width / 2f - line / 2f, y + 0.005f, 0f), line, length, color);
        // The box the park object must reach, drawn as four corner ticks.
        var hx = tolerance.X / 2f;
        var hz = tolerance.Y / 2f;
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                LevelLooks.Flat(kit, looks.paint, new Vector3(sx * (hx - 0.3f), y + 0.01f, targetZ + sz * hz), 0.6f, 0.12f, Color.White);
                LevelLooks.Flat(kit, looks.paint, new Vector3(sx * hx, y + 0.01f, targetZ + sz * (hz - 0.3f)), 0.12f, 0.6f, Color.White);
            }
        if (needDir)
        {
            // Chevrons pointing the way the machine must face.
            for (var i = 0; i < 2; i++)
            {
                var z = length / 2f - 1.4f - i * 1.1f;
                LevelLooks.Flat(kit, looks.paint, new Vector3(-0.45f, y + 0.01f, z), 1.2f, 0.28f, Color.White, -40f);
                LevelLooks.Flat(kit, looks.paint, new Vector3(0.45f, y + 0.01f, z), 1.2f, 0.28f, Color.White, 40f);
            }
        }
        // Corner posts that stand out from a distance.
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                var at = new Vector3(sx * width / 2f, 0f, sz * length / 2f);
                kit.Add(looks.solid, MeshBuilder.Cone(0.22f, 0.7f, 10), LookKit.Pose(at + new Vector3(0f, 0.35f, 0f), Quaternion.Identity, Vector3.One), new Color(1f, 0.45f, 0.08f));
                kit.Add(looks.paint, MeshBuilder.Cylinder(0.17f, 0.12f, 10), LookKit.Pose(at + new Vector3(0f, 0.42f, 0f), Quaternion.Identity, Vector3.One), Color.White);
            }
        kit.Bake("Marking", parent);
    }
}
