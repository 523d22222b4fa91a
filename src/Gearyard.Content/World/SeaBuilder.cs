namespace Gearyard.Content.World;

/// <summary>
/// The sea south of the quay: an opaque surface, lighter where the floor comes up near the shore, running
/// out to the horizon; its trigger on the water layer, and a sea floor that catches what sinks.
/// </summary>
internal static class SeaBuilder
{
    private const float NearCell = 40f;
    private static readonly GroundRect Far = new(-3000f, -3200f, 3000f, -340f);

    public static void Build(CityLayout layout, CityArea sea)
    {
        var y = CityLayout.WaterLevel;
        var near = TerrainBuilder.Extent with { zMax = layout.flatArea.zMin };
        var uv = CityAtlas.PlainUv;
        Color At(float x, float z)
        {
            var depth = near.Contains(new Vector3(x, 0, z)) ? y - TerrainBuilder.Height(layout, x, z) : 20f;
            var c = Color.Lerp(CityPalette.WaterShallow, CityPalette.Water, Mathf.Clamp01(depth / 6f));
            return CityPalette.Shade(c, 0.97f + CityPalette.Hash(x, z) * 0.06f);
        }
        // One grid whose cells share their corners; cells under the hills are left out.
        int nx = (int)(near.width / NearCell), nz = (int)MathF.Ceiling(near.depth / NearCell);
        var index = new int[nx + 1, nz + 1];
        var g = sea.At(near.Center(y));
        int Corner(int i, int j)
        {
            if (index[i, j] == 0)
            {
                float x = near.xMin + i * NearCell, z = MathF.Min(near.zMax, near.zMin + j * NearCell);
                index[i, j] = g.Vertex(new Vector3(x, y, z), Vector3.UnitY, uv, At(x, z)) + 1;
            }
            return index[i, j] - 1;
        }
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
            {
                float x = near.xMin + i * NearCell, z = near.zMin + j * NearCell;
                float x1 = x + NearCell, z1 = MathF.Min(near.zMax, z + NearCell);
                if (new[] { (x, z), (x1, z), (x1, z1), (x, z1) }.All(p => TerrainBuilder.Height(layout, p.Item1, p.Item2) > y + 4f)) continue;
                int a = Corner(i, j), b = Corner(i + 1, j), c = Corner(i + 1, j + 1), d = Corner(i, j + 1);
                g.Triangle(a, b, c, Vector3.UnitY);
                g.Triangle(a, c, d, Vector3.UnitY);
            }
        // The open sea beyond, round the near part, in a few large pieces.
        foreach (var r in GroundCover.Remainder(Far, new[] { near }))
            Shapes.Mottled(sea.geometry, r, y, CityPalette.Water, 0.02f, 400f);

        var water = layout.water.bounds;
        var trigger = new GameObject("Water volume") { isStatic = true, layer = CityWorld.WaterLayer };
        trigger.transform.SetParent(sea.root.transform, false);
        var box = trigger.AddComponent<BoxCollider>();
        box.center = water.center;
        box.size = water.size;
        box.isTrigger = true;
        var floor = new GroundRect(water.min.X, water.min.Z, water.max.X, water.max.Z);
        sea.ground.Flat(floor, CityLayout.SeaFloor - 0.4f, 200f);
    }
}
