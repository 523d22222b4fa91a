namespace Gearyard.Content.World;

/// <summary>Small things that stand about the city: street lamps, trees, bushes and conifers, kept to a few vertices each, with thin colliders.</summary>
internal static class StreetFurniture
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Color Pole = new(0.36f, 0.38f, 0.42f);
    private static readonly Color LampGlass = new(1f, 0.97f, 0.85f);

    /// <summary>A lamp post at a foot point with its arm and lamp reaching over <paramref name="toRoad"/>.</summary>
    public static void Lamp(CityArea area, Vector3 foot, Vector3 toRoad)
    {
        var g = area.Detail(foot);
        const float height = 7f, arm = 1.8f;
        Shapes.Post(g, foot, 0.13f, height, 4, Pole);
        var yaw = MathF.Atan2(toRoad.X, toRoad.Z) * Mathf.Rad2Deg;
        Shapes.Box(g, foot + Up * (height - 0.1f) + toRoad * (arm * 0.5f - 0.1f), new Vector3(0.3f, 0.22f, arm + 0.2f), yaw, Pole, Pole);
        var side = Vector3.Cross(Up, toRoad) * 0.15f;
        var lamp = foot + Up * (height - 0.22f) + toRoad * (arm - 0.55f);
        g.PlainQuad(lamp - side, lamp + side, lamp + side + toRoad * 0.6f, lamp - side + toRoad * 0.6f, -Up, LampGlass);
        area.solids.Box(foot + new Vector3(-0.12f, 0f, -0.12f), foot + new Vector3(0.12f, height, 0.12f));
    }

    /// <summary>A round-crowned tree; <paramref name="variety"/> (0..1) picks its size and green.</summary>
    public static void Tree(CityArea area, Vector3 foot, float variety)
    {
        var g = area.Detail(foot);
        var size = 0.85f + variety * 0.4f;
        var trunk = 2.2f * size;
        Shapes.Post(g, foot, 0.19f, trunk + 0.8f, 3, CityPalette.Trunk);
        var green = Color.Lerp(CityPalette.Leaves, new Color(0.45f, 0.68f, 0.28f), variety);
        Shapes.Ball(g, foot + new Vector3(0, trunk + 1.9f * size, 0), new Vector3(2.1f, 2.3f, 2.1f) * size, green, 6, 3);
        area.solids.Box(foot + new Vector3(-0.2f, 0f, -0.2f), foot + new Vector3(0.2f, trunk, 0.2f));
    }

    /// <summary>A conifer for parks: two smooth cones on a short trunk.</summary>
    public static void Pine(CityArea area, Vector3 foot, float variety)
    {
        var g = area.Detail(foot);
        var s = 0.8f + variety * 0.7f;
        Shapes.Post(g, foot - Up * 0.5f, 0.22f, 1.9f * s, 3, CityPalette.Trunk);
        var green = Color.Lerp(CityPalette.Pine, new Color(0.28f, 0.52f, 0.3f), variety);
        Shapes.Spire(g, foot + new Vector3(0, 1.2f * s, 0), 2.6f * s, 4.2f * s, 6, CityPalette.Shade(green, 0.85f), green);
        Shapes.Spire(g, foot + new Vector3(0, 3.6f * s, 0), 1.9f * s, 3.8f * s, 6, green, CityPalette.Shade(green, 1.1f));
        area.solids.Box(foot + new Vector3(-0.25f, 0f, -0.25f), foot + new Vector3(0.25f, 3f * s, 0.25f));
    }

    /// <summary>A low round bush.</summary>
    public static void Bush(CityArea area, Vector3 foot, float variety)
    {
        var s = 0.8f + variety * 0.6f;
        Shapes.Ball(area.Detail(foot), foot + new Vector3(0, 0.5f * s, 0), new Vector3(1.1f, 0.75f, 1.1f) * s, Color.Lerp(CityPalette.GrassDark, CityPalette.Leaves, variety), 5, 2);
    }
}
