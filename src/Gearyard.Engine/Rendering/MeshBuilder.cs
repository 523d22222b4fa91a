using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Procedural meshes for content: boxes, cylinders, spheres, capsules, cones, planes, quads, rings and
/// wheels with tread. Sizes are in metres, centred on the origin unless said otherwise; round shapes stand
/// along Y (the wheel turns about X). Texture coordinates run 0..1 across each face unless scaled.
/// </summary>
public static class MeshBuilder
{
    private static readonly Vector3 X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;

    /// <summary>A box; with <paramref name="uvPerMetre"/> above 0 textures repeat that many times a metre instead of once a face.</summary>
    public static Mesh Box(Vector3 size, float uvPerMetre = 0f) => Box(size, Vector3.Zero, uvPerMetre);

    public static Mesh Box(Vector3 size, Vector3 center, float uvPerMetre = 0f)
    {
        var w = new MeshWriter();
        var h = size * 0.5f;
        // Each face: outward normal, then its right and up as seen from outside.
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        {
            (X, Z, Y), (-X, -Z, Y), (Z, -X, Y), (-Z, X, Y), (Y, X, Z), (-Y, X, -Z),
        };
        foreach (var (n, u, v) in faces)
        {
            var su = MathF.Abs(Vector3.Dot(u, size)); var sv = MathF.Abs(Vector3.Dot(v, size));
            var hn = MathF.Abs(Vector3.Dot(n, h));
            var corner = center + n * hn - u * su * 0.5f - v * sv * 0.5f;
            var scale = uvPerMetre > 0f ? new Vector2(su, sv) * uvPerMetre : Vector2.One;
            w.FlatQuad(corner, u * su, v * sv, n, scale);
        }
        return w.ToMesh("Box");
    }

    /// <summary>A flat ground piece in X and Z facing up, split into segments so lights and fog fall on it evenly.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int segmentsX = 10, int segmentsZ = 10, float uvPerMetre = 0f)
    {
        segmentsX = Math.Max(1, segmentsX); segmentsZ = Math.Max(1, segmentsZ);
        var w = new MeshWriter();
        for (var j = 0; j <= segmentsZ; j++)
            for (var i = 0; i <= segmentsX; i++)
            {
                float fx = (float)i / segmentsX, fz = (float)j / segmentsZ;
                var uv = uvPerMetre > 0f ? new Vector2(fx * width, fz * depth) * uvPerMetre : new Vector2(fx, fz);
                w.Vertex(new Vector3((fx - 0.5f) * width, 0, (fz - 0.5f) * depth), Y, uv);
            }
        var row = segmentsX + 1;
        for (var j = 0; j < segmentsZ; j++)
            for (var i = 0; i < segmentsX; i++)
            {
                var a = j * row + i;
                w.Quad(a, a + 1, a + row + 1, a + row, Y);
            }
        return w.ToMesh("Plane");
    }

    /// <summary>An upright quad facing -Z (toward a camera looking along +Z).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var w = new MeshWriter();
        w.FlatQuad(new Vector3(-width * 0.5f, -height * 0.5f, 0), X * width, Y * height, -Z, Vector2.One);
        return w.ToMesh("Quad");
    }

    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24, bool caps = true)
    {
        segments = Math.Max(3, segments);
        var w = new MeshWriter();
        var hh = height * 0.5f;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            w.Vertex(dir * radius - Y * hh, dir, new Vector2((float)i / segments, 0));
            w.Vertex(dir * radius + Y * hh, dir, new Vector2((float)i / segments, 1));
        }
        for (var i = 0; i < segments; i++)
        {
            var a = i * 2;
            w.Quad(a, a + 2, a + 3, a + 1);
        }
        if (caps)
        {
            Disc(w, -Y * hh, -Y, radius, segments);
            Disc(w, Y * hh, Y, radius, segments);
        }
        return w.ToMesh("Cylinder");
    }

    /// <summary>A flat disc in X and Z at a height, facing up or down.</summary>
    private static void Disc(MeshWriter w, Vector3 center, Vector3 facing, float radius, int segments)
    {
        var c = w.Vertex(center, facing, new Vector2(0.5f, 0.5f));
        var first = w.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            w.Vertex(center + d * radius, facing, new Vector2(d.X * 0.5f + 0.5f, d.Z * 0.5f + 0.5f));
        }
        for (var i = 0; i < segments; i++) w.Triangle(c, first + i, first + i + 1, facing);
    }

    public static Mesh Sphere(float radius = 0.5f, int longitude = 24, int latitude = 16)
        => Capsule(radius, radius * 2f, longitude, Math.Max(2, latitude / 2), "Sphere");

    /// <summary>A capsule standing along Y; <paramref name="height"/> includes both round ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int rings = 8)
        => Capsule(radius, height, segments, rings, "Capsule");

    private static Mesh Capsule(float radius, float height, int segments, int rings, string name)
    {
        segments = Math.Max(3, segments); rings = Math.Max(1, rings);
        var w = new MeshWriter();
        var half = MathF.Max(0f, height * 0.5f - radius);
        var total = MathF.Max(height, radius * 2f);
        // Rings of vertices from the bottom pole to the top; the equator comes twice when there is a straight middle.
        var rows = new List<(float theta, float offset)>();
        for (var j = 0; j <= rings; j++) rows.Add((j * MathF.PI * 0.5f / rings, -half));
        for (var j = half > 0f ? rings : rings + 1; j <= rings * 2; j++) rows.Add((j * MathF.PI * 0.5f / rings, half));
        var rowStart = new List<int>();
        foreach (var (theta, offset) in rows)
        {
            rowStart.Add(w.Count);
            var y = -MathF.Cos(theta); var s = MathF.Sin(theta);
            for (var i = 0; i <= segments; i++)
            {
                var a = i * MathF.Tau / segments;
                var n = new Vector3(MathF.Cos(a) * s, y, MathF.Sin(a) * s);
                var p = n * radius + Y * offset;
                w.Vertex(p, n, new Vector2((float)i / segments, (p.Y + total * 0.5f) / total));
            }
        }
        for (var r = 0; r + 1 < rows.Count; r++)
        {
            int lo = rowStart[r], hi = rowStart[r + 1];
            for (var i = 0; i < segments; i++)
            {
                if (r == 0) w.Triangle(lo + i, hi + i + 1, hi + i);
                else if (r + 2 == rows.Count) w.Triangle(lo + i, lo + i + 1, hi + i);
                else w.Quad(lo + i, lo + i + 1, hi + i + 1, hi + i);
            }
        }
        return w.ToMesh(name);
    }

    /// <summary>A cone standing along Y, base at -height/2 and tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 24, bool cap = true)
    {
        segments = Math.Max(3, segments);
        var w = new MeshWriter();
        var hh = height * 0.5f;
        var slope = radius / MathF.Max(1e-4f, height);
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments, am = (a0 + a1) * 0.5f;
            Vector3 D(float a) => new(MathF.Cos(a), 0, MathF.Sin(a));
            Vector3 N(float a) => new(MathF.Cos(a), slope, MathF.Sin(a));
            var b0 = w.Vertex(D(a0) * radius - Y * hh, N(a0), new Vector2((float)i / segments, 0));
            var b1 = w.Vertex(D(a1) * radius - Y * hh, N(a1), new Vector2((float)(i + 1) / segments, 0));
            var tip = w.Vertex(Y * hh, N(am), new Vector2((i + 0.5f) / segments, 1));
            w.Triangle(b0, b1, tip);
        }
        if (cap) Disc(w, -Y * hh, -Y, radius, segments);
        return w.ToMesh("Cone");
    }

    /// <summary>A ring lying in X and Z around the Y axis.</summary>
    public static Mesh Torus(float majorRadius = 1f, float minorRadius = 0.25f, int majorSegments = 32, int minorSegments = 12)
    {
        majorSegments = Math.Max(3, majorSegments); minorSegments = Math.Max(3, minorSegments);
        var w = new MeshWriter();
        for (var i = 0; i <= majorSegments; i++)
        {
            var a = i * MathF.Tau / majorSegments;
            var c = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            for (var j = 0; j <= minorSegments; j++)
            {
                var b = j * MathF.Tau / minorSegments;
                var n = c * MathF.Cos(b) + Y * MathF.Sin(b);
                w.Vertex(c * majorRadius + n * minorRadius, n, new Vector2((float)i / majorSegments, (float)j / minorSegments));
            }
        }
        var row = minorSegments + 1;
        for (var i = 0; i < majorSegments; i++)
            for (var j = 0; j < minorSegments; j++)
            {
                var a = i * row + j;
                w.Quad(a, a + 1, a + row + 1, a + row);
            }
        return w.ToMesh("Torus");
    }

    /// <summary>
    /// A wheel turning about X: a tyre with <paramref name="treadCount"/> tread blocks standing
    /// <paramref name="treadDepth"/> proud of the grooves (sub-mesh 0), and a recessed rim with a hub (sub-mesh 1).
    /// </summary>
    public static Mesh Wheel(float radius = 0.4f, float width = 0.25f, int treadCount = 16, float treadDepth = 0.03f, int segments = 48)
    {
        treadCount = Math.Max(1, treadCount);
        var blocks = treadCount * 2;
        var steps = Math.Max(1, segments / blocks);
        var w = new MeshWriter();
        var hw = width * 0.5f;
        var rim = radius * 0.62f;
        var recess = MathF.Min(width * 0.3f, 0.06f);
        Vector3 R(float a) => new(0, MathF.Cos(a), MathF.Sin(a));

        w.UseSubMesh(0);
        for (var k = 0; k < blocks; k++)
        {
            var outer = k % 2 == 0 ? radius : radius - treadDepth;
            for (var s = 0; s < steps; s++)
            {
                var a0 = (k * steps + s) * MathF.Tau / (blocks * steps);
                var a1 = (k * steps + s + 1) * MathF.Tau / (blocks * steps);
                var u0 = (float)(k * steps + s) / (blocks * steps); var u1 = (float)(k * steps + s + 1) / (blocks * steps);
                // Running surface.
                var p0 = w.Vertex(R(a0) * outer - X * hw, R(a0), new Vector2(u0, 0));
                var p1 = w.Vertex(R(a1) * outer - X * hw, R(a1), new Vector2(u1, 0));
                var p2 = w.Vertex(R(a1) * outer + X * hw, R(a1), new Vector2(u1, 1));
                var p3 = w.Vertex(R(a0) * outer + X * hw, R(a0), new Vector2(u0, 1));
                w.Quad(p0, p1, p2, p3);
                // Sidewalls from the rim out to this block's height.
                foreach (var side in new[] { -1f, 1f })
                {
                    var n = X * side;
                    var q0 = w.Vertex(R(a0) * rim + n * hw, n, new Vector2(u0, 0));
                    var q1 = w.Vertex(R(a1) * rim + n * hw, n, new Vector2(u1, 0));
                    var q2 = w.Vertex(R(a1) * outer + n * hw, n, new Vector2(u1, 1));
                    var q3 = w.Vertex(R(a0) * outer + n * hw, n, new Vector2(u0, 1));
                    w.Quad(q0, q1, q2, q3, n);
                }
            }
            // The step up or down at the end of the block, facing along the turn.
            var ae = (k + 1) * MathF.Tau / blocks;
            var next = k % 2 == 0 ? radius - treadDepth : radius;
            var tangent = new Vector3(0, -MathF.Sin(ae), MathF.Cos(ae));
            var facing = outer > next ? tangent : -tangent;
            var lo = MathF.Min(outer, next); var hi = MathF.Max(outer, next);
            var e0 = w.Vertex(R(ae) * lo - X * hw, facing, new Vector2(0, 0));
            var e1 = w.Vertex(R(ae) * lo + X * hw, facing, new Vector2(1, 0));
            var e2 = w.Vertex(R(ae) * hi + X * hw, facing, new Vector2(1, 1));
            var e3 = w.Vertex(R(ae) * hi - X * hw, facing, new Vector2(0, 1));
            w.Quad(e0, e1, e2, e3, facing);
        }

        w.UseSubMesh(1);
        // The rim is seen less than the tread: half as many sides keeps wheels cheap to draw by the dozen.
        var n2 = Math.Max(12, blocks * steps / 2);
        foreach (var side in new[] { -1f, 1f })
        {
            var outward = X * side;
            var face = side * (hw - recess);
            for (var i = 0; i < n2; i++)
            {
                float a0 = i * MathF.Tau / n2, a1 = (i + 1) * MathF.Tau / n2;
                // The inside of the recess, facing the axle.
                var c0 = w.Vertex(R(a0) * rim + X * side * hw, -R(a0), new Vector2(0, 0));
                var c1 = w.Vertex(R(a1) * rim + X * side * hw, -R(a1), new Vector2(1, 0));
                var c2 = w.Vertex(R(a1) * rim + X * face, -R(a1), new Vector2(1, 1));
                var c3 = w.Vertex(R(a0) * rim + X * face, -R(a0), new Vector2(0, 1));
                w.Quad(c0, c1, c2, c3);
            }
            RingX(w, face, rim * 0.35f, rim, outward, n2);
            var hubFace = side * (hw - recess * 0.2f);
            for (var i = 0; i < n2; i++)
            {
                float a0 = i * MathF.Tau / n2, a1 = (i + 1) * MathF.Tau / n2;
                var hub = rim * 0.35f;
                var h0 = w.Vertex(R(a0) * hub + X * face, R(a0), new Vector2(0, 0));
                var h1 = w.Vertex(R(a1) * hub + X * face, R(a1), new Vector2(1, 0));
                var h2 = w.Vertex(R(a1) * hub + X * hubFace, R(a1), new Vector2(1, 1));
                var h3 = w.Vertex(R(a0) * hub + X * hubFace, R(a0), new Vector2(0, 1));
                w.Quad(h0, h1, h2, h3);
            }
            RingX(w, hubFace, 0f, rim * 0.35f, outward, n2);
        }
        return w.ToMesh("Wheel");
    }

    /// <summary>A flat ring (or disc, from radius 0) across the X axis at x, facing along ±X.</summary>
    private static void RingX(MeshWriter w, float x, float inner, float outer, Vector3 facing, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            Vector3 R(float a) => new(x, MathF.Cos(a), MathF.Sin(a));
            Vector2 T(float a, float r) => new(MathF.Cos(a) * r / outer * 0.5f + 0.5f, MathF.Sin(a) * r / outer * 0.5f + 0.5f);
            var o0 = w.Vertex(R(a0) * new Vector3(1, outer, outer), facing, T(a0, outer));
            var o1 = w.Vertex(R(a1) * new Vector3(1, outer, outer), facing, T(a1, outer));
            if (inner <= 0f)
            {
                var c = w.Vertex(new Vector3(x, 0, 0), facing, new Vector2(0.5f, 0.5f));
                w.Triangle(c, o0, o1, facing);
                continue;
            }
            var i0 = w.Vertex(R(a0) * new Vector3(1, inner, inner), facing, T(a0, inner));
            var i1 = w.Vertex(R(a1) * new Vector3(1, inner, inner), facing, T(a1, inner));
            w.Quad(i0, o0, o1, i1, facing);
        }
    }
}
