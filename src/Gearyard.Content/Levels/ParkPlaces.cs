using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// Builds parking places: the centre trigger, four side strips just outside the painted bay, the bay's paint
/// (a see-through fill, edge lines, chevrons when the heading counts, corner posts) and the progress bar template.
/// With side strips, each edge line is drawn on its own and turns red while the strip beside it is touched.
/// </summary>
public static class ParkPlaces
{
    public const string DefaultBar = "LoadBar/ParkInfo";
    public const float Strip = 0.5f;

    public static readonly Color BayColor = new(1f, 0.78f, 0.12f, 1f);
    public static readonly Color BodyColor = new(0.3f, 0.85f, 1f, 1f);

    /// <summary>A place of the given shape; with <paramref name="needDir"/> the machine must face the place's +z.</summary>
    public static ParkArea Build(Transform parent, string name, ParkBay shape, bool needDir, Color color)
    {
        var go = LevelLooks.Child(name, parent, Vector3.Zero);
        var area = go.AddComponent<ParkArea>();
        area.needDir = needDir;
        area.parkinfo = Resources.Load<GameObject>(DefaultBar);
        area.center = LevelLooks.Trigger<ParkTriger>("center", go.transform, shape.centre, shape.centreSize);
        var bay = LevelLooks.Child("Bay", go.transform, new Vector3(0f, 0f, shape.bayZ)).transform;
        var (w, l) = (shape.width, shape.length);
        area.Sides = !shape.sides ? Array.Empty<ParkTriger?>() : new ParkTriger?[]
        {
            LevelLooks.Trigger<ParkTriger>("Side0", bay, new Vector3(0f, 2f, l / 2f + Strip / 2f), new Vector3(w + 2 * Strip, 4f, Strip)),
            LevelLooks.Trigger<ParkTriger>("Side1", bay, new Vector3(0f, 2f, -l / 2f - Strip / 2f), new Vector3(w + 2 * Strip, 4f, Strip)),
            LevelLooks.Trigger<ParkTriger>("Side2", bay, new Vector3(-w / 2f - Strip / 2f, 2f, 0f), new Vector3(Strip, 4f, l)),
            LevelLooks.Trigger<ParkTriger>("Side3", bay, new Vector3(w / 2f + Strip / 2f, 2f, 0f), new Vector3(Strip, 4f, l)),
        };
        var edges = Marking(bay, w, l, needDir, color, shape.sides);
        if (shape.sides)
        {
            var marking = go.AddComponent<ParkSideMarking>();
            marking.area = area;
            marking.edges = edges;
            marking.clearColor = color;
        }
        MiniMapHud.TaskMarker(go, color);
        return area;
    }

    /// <summary>The bay's paint; with <paramref name="ownEdges"/> the edge lines (front, back, left, right, as the side strips) come back as their own renderers.</summary>
    private static Renderer?[] Marking(Transform parent, float width, float length, bool needDir, Color color, bool ownEdges)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        const float y = 0.035f;
        const float line = 0.3f;
        LevelLooks.Flat(kit, looks.glass, new Vector3(0f, y, 0f), width, length, color.WithAlpha(0.4f));
        var lines = new (Vector3 at, float w, float d)[]
        {
            (new Vector3(0f, y + 0.005f, length / 2f - line / 2f), width, line),
            (new Vector3(0f, y + 0.005f, -length / 2f + line / 2f), width, line),
            (new Vector3(-width / 2f + line / 2f, y + 0.005f, 0f), line, length),
            (new Vector3(width / 2f - line / 2f, y + 0.005f, 0f), line, length),
        };
        var edges = new Renderer?[ownEdges ? lines.Length : 0];
        for (var i = 0; i < lines.Length; i++)
        {
            if (!ownEdges)
            {
                LevelLooks.Flat(kit, looks.paint, lines[i].at, lines[i].w, lines[i].d, color);
                continue;
            }
            // White in the vertices: the line's own material carries its colour, so it can change.
            var edgeKit = LevelLooks.Kit();
            LevelLooks.Flat(edgeKit, looks.paint, lines[i].at, lines[i].w, lines[i].d, Color.White);
            var edge = edgeKit.Bake("Edge" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent).GetComponent<MeshRenderer>()!;
            edge.sharedMaterial = new Material(looks.paint) { color = color };
            edges[i] = edge;
        }
        if (needDir)
        {
            // Chevrons near the front edge, pointing the way the machine must face.
            for (var i = 0; i < 2; i++)
            {
                var z = length / 2f - 1.3f - i * 1.0f;
                LevelLooks.Flat(kit, looks.paint, new Vector3(-0.42f, y + 0.01f, z), 1.15f, 0.26f, Color.White, -40f);
                LevelLooks.Flat(kit, looks.paint, new Vector3(0.42f, y + 0.01f, z), 1.15f, 0.26f, Color.White, 40f);
            }
        }
        // Corner posts that stand out from a distance.
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                var at = new Vector3(sx * (width / 2f + 0.35f), 0f, sz * (length / 2f + 0.35f));
                kit.Add(looks.solid, MeshBuilder.Cone(0.22f, 0.7f, 10), LookKit.Pose(at + new Vector3(0f, 0.35f, 0f), Quaternion.Identity, Vector3.One), new Color(1f, 0.45f, 0.08f));
                kit.Add(looks.paint, MeshBuilder.Cylinder(0.17f, 0.12f, 10), LookKit.Pose(at + new Vector3(0f, 0.42f, 0f), Quaternion.Identity, Vector3.One), Color.White);
            }
        kit.Bake("Marking", parent);
        return edges;
    }
}
