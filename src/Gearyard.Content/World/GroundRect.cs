namespace Gearyard.Content.World;

/// <summary>An axis-aligned rectangle on the ground, in world X and Z (metres).</summary>
public readonly record struct GroundRect(float xMin, float zMin, float xMax, float zMax)
{
    public float width => xMax - xMin;
    public float depth => zMax - zMin;
    public Vector2 size => new(width, depth);
    public bool isEmpty => width <= 0f || depth <= 0f;

    /// <summary>The middle at a height.</summary>
    public Vector3 Center(float y = 0f) => new((xMin + xMax) * 0.5f, y, (zMin + zMax) * 0.5f);

    public static GroundRect Around(float x, float z, float width, float depth)
        => new(x - width * 0.5f, z - depth * 0.5f, x + width * 0.5f, z + depth * 0.5f);

    public bool Contains(Vector3 p) => p.X >= xMin && p.X <= xMax && p.Z >= zMin && p.Z <= zMax;

    public bool Overlaps(GroundRect o) => o.xMax > xMin && o.xMin < xMax && o.zMax > zMin && o.zMin < zMax;

    /// <summary>Smaller on every side by <paramref name="by"/> (larger when negative).</summary>
    public GroundRect Inset(float by) => new(xMin + by, zMin + by, xMax - by, zMax - by);

    public GroundRect Intersect(GroundRect o) => new(MathF.Max(xMin, o.xMin), MathF.Max(zMin, o.zMin), MathF.Min(xMax, o.xMax), MathF.Min(zMax, o.zMax));

    /// <summary>A world box over the rectangle from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public Bounds ToBounds(float bottom, float top)
    {
        var b = new Bounds();
        b.SetMinMax(new Vector3(xMin, bottom, zMin), new Vector3(xMax, top, zMax));
        return b;
    }

    public override string ToString() => FormattableString.Invariant($"[{xMin:0.#}..{xMax:0.#}] x [{zMin:0.#}..{zMax:0.#}]");
}
