namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// Meshes the machine looks are made of, beyond the engine's primitives: boxes with chamfered edges,
/// side profiles extruded across the body, and single-sided panels. Faces are flat-shaded.
/// </summary>
public static class LookShapes
{
    /// <summary>
    /// A box whose twelve edges are cut at 45 degrees by <paramref name="bevel"/>: it catches the light along
    /// its edges the way pressed sheet metal does.
    /// </summary>
    public static Mesh ChamferBox(Vector3 size, float bevel)
    {
        var h = size * 0.5f;
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        if (bevel <= 0f) return MeshBuilder.Box(size);
        var s = new Soup();
        var inner = h - new Vector3(bevel);
        Vector3 P(float x, float y, float z) => new(x, y, z);
        // Six faces.
        foreach (var sx in new[] { -1f, 1f })
            s.Quad(P(sx * h.X, -inner.Y, -inner.Z), P(sx * h.X, inner.Y, -inner.Z), P(sx * h.X, inner.Y, inner.Z), P(sx * h.X, -inner.Y, inner.Z), new Vector3(sx, 0, 0));
        foreach (var sy in new[] { -1f, 1f })
            s.Quad(P(-inner.X, sy * h.Y, -inner.Z), P(inner.X, sy * h.Y, -inner.Z), P(inner.X, sy * h.Y, inner.Z), P(-inner.X, sy * h.Y, inner.Z), new Vector3(0, sy, 0));
        foreach (var sz in new[] { -1f, 1f })
            s.Quad(P(-inner.X, -inner.Y, sz * h.Z), P(inner.X, -inner.Y, sz * h.Z), P(inner.X, inner.Y, sz * h.Z), P(-inner.X, inner.Y, sz * h.Z), new Vector3(0, 0, sz));
        // Twelve edge strips.
        foreach (var a in new[] { -1f, 1f })
            foreach (var b in new[] { -1f, 1f })
            {
                s.Quad(P(a * h.X, b * inner.Y, -inner.Z), P(a * inner.X, b * h.Y, -inner.Z), P(a * inner.X, b * h.Y, inner.Z), P(a * h.X, b * inner.Y, inner.Z), new Vector3(a, b, 0));
                s.Quad(P(a * h.X, -inner.Y, b * inner.Z), P(a * inner.X, -inner.Y, b * h.Z), P(a * inner.X, inner.Y, b * h.Z), P(a * h.X, inner.Y, b * inner.Z), new Vector3(a, 0, b));
                s.Quad(P(-inner.X, a * h.Y, b * inner.Z), P(-inner.X, a * inner.Y, b * h.Z), P(inner.X, a * inner.Y, b * h.Z), P(inner.X, a * h.Y, b * inner.Z), new Vector3(0, a, b));
            }
        // Eight corners.
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sy in new[] { -1f, 1f })
                foreach (var sz in new[] { -1f, 1f })
                    s.Triangle(P(sx * h.X, sy * inner.Y, sz * inner.Z), P(sx * inner.X, sy * h.Y, sz * inner.Z), P(sx * inner.X, sy * inner.Y, sz * h.Z), new Vector3(sx, sy, sz));
        return s.ToMesh("ChamferBox");
    }

    /// <summary>
    /// A side profile (points in z, y, going round the outline) extruded across x. The half width may narrow
    /// from <paramref name="halfWidthBottom"/> at the lowest point to <paramref name="halfWidthTop"/> at the highest,
    /// as a cabin's sides lean in. The profile must be convex.
    /// </summary>
    public static Mesh Prism(Vector2[] profileZY, float halfWidthBottom, float halfWidthTop)
    {
        var s = new Soup();
        float lo = profileZY.Min(p => p.Y), hi = profileZY.Max(p => p.Y);
        float W(float y) => hi > lo ? halfWidthBottom + (halfWidthTop - halfWidthBottom) * (y - lo) / (hi - lo) : halfWidthBottom;
        var centre = new Vector3(0, profileZY.Average(p => p.Y), profileZY.Average(p => p.X));
        var n = profileZY.Length;
        for (var i = 0; i < n; i++)
        {
            var a = profileZY[i];
            var b = profileZY[(i + 1) % n];
            var p0 = new Vector3(-W(a.Y), a.Y, a.X);
            var p1 = new Vector3(W(a.Y), a.Y, a.X);
            var p2 = new Vector3(W(b.Y), b.Y, b.X);
            var p3 = new Vector3(-W(b.Y), b.Y, b.X);
            var mid = (p0 + p1 + p2 + p3) * 0.25f;
            s.Quad(p0, p1, p2, p3, mid - centre);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var first = new Vector3(side * W(profileZY[0].Y), profileZY[0].Y, profileZY[0].X);
            for (var i = 1; i + 1 < n; i++)
            {
                var b = profileZY[i];
                var c = profileZY[i + 1];
                s.Triangle(first, new Vector3(side * W(b.Y), b.Y, b.X), new Vector3(side * W(c.Y), c.Y, c.X), new Vector3(side, 0, 0));
            }
        }
        return s.ToMesh("Prism");
    }

    /// <summary>A flat single-sided panel w×h facing +Z of its own frame: seen from outside only, like a window.</summary>
    public static Mesh Panel(float w, float h)
    {
        var s = new Soup();
        s.Quad(new Vector3(-w / 2, -h / 2, 0), new Vector3(w / 2, -h / 2, 0), new Vector3(w / 2, h / 2, 0), new Vector3(-w / 2, h / 2, 0), Vector3.UnitZ);
        return s.ToMesh("Panel");
    }

    /// <summary>A disc of radius 1 in the XY plane facing +Z.</summary>
    public static Mesh Disc(int segments = 16)
    {
        var s = new Soup();
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            s.Triangle(Vector3.Zero, new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0), new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0), Vector3.UnitZ);
        }
        return s.ToMesh("Disc");
    }

    /// <summary>
    /// A tyre turning about x: a smooth band round the wheel with rounded shoulders, from the rim out and
    /// back. Cheap, for wheels drawn by the dozen.
    /// </summary>
    public static Mesh Tyre(float radius, float width, float rim, int sides = 18)
    {
        var hw = width * 0.5f;
        var shoulder = MathF.Min(width * 0.22f, (radius - rim) * 0.45f);
        // Profile points across the tyre (distance from the axle, offset along it) with their normals in that plane.
        (float r, float x, Vector2 n)[] profile =
        {
            (rim, -hw, new(0, -1)), (radius - shoulder, -hw, new(0, -1)),
            (radius - shoulder, -hw, new(0.7f, -0.7f)), (radius, -hw + shoulder, new(0.7f, -0.7f)),
            (radius, -hw + shoulder, new(1, 0)), (radius, hw - shoulder, new(1, 0)),
            (radius, hw - shoulder, new(0.7f, 0.7f)), (radius - shoulder, hw, new(0.7f, 0.7f)),
            (radius - shoulder, hw, new(0, 1)), (rim, hw, new(0, 1)),
        };
        var v = new List<Vector3>(); var n = new List<Vector3>(); var uv = new List<Vector2>(); var t = new List<int>();
        for (var i = 0; i <= sides; i++)
        {
            var a = i * MathF.Tau / sides;
            var dir = new Vector3(0f, MathF.Cos(a), MathF.Sin(a));
            foreach (var p in profile)
            {
                v.Add(dir * p.r + Vector3.UnitX * p.x);
                n.Add(Vector3.Normalize(dir * p.n.X + Vector3.UnitX * p.n.Y));
                uv.Add(new Vector2((float)i / sides, (p.x + hw) / width));
            }
        }
        var row = profile.Length;
        for (var i = 0; i < sides; i++)
            for (var k = 0; k + 1 < row; k += 2)
            {
                int a = i * row + k, b = a + 1, c = a + row + 1, d = a + row;
                Face(v, t, a, b, c, d, n[a] + n[b]);
            }
        var m = new Mesh { name = "Tyre", vertices = v.ToArray(), normals = n.ToArray(), uv = uv.ToArray(), triangles = t.ToArray() };
        return m;
    }

    /// <summary>The two faces of a wheel's rim, set into the tyre by <paramref name="recess"/>, their texture laid flat across them.</summary>
    public static Mesh RimFaces(float rim, float width, float recess, int sides = 18)
    {
        var v = new List<Vector3>(); var n = new List<Vector3>(); var uv = new List<Vector2>(); var t = new List<int>();
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (width * 0.5f - recess);
            var normal = new Vector3(side, 0f, 0f);
            var centre = v.Count;
            v.Add(new Vector3(x, 0f, 0f)); n.Add(normal); uv.Add(new Vector2(0.5f, 0.5f));
            for (var i = 0; i <= sides; i++)
            {
                var a = i * MathF.Tau / sides;
                v.Add(new Vector3(x, MathF.Cos(a) * rim, MathF.Sin(a) * rim)); n.Add(normal);
                uv.Add(new Vector2(MathF.Cos(a) * 0.5f + 0.5f, MathF.Sin(a) * 0.5f + 0.5f));
            }
            for (var i = 0; i < sides; i++)
            {
                int a = centre, b = centre + 1 + i, c = centre + 2 + i;
                var cross = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
                if (Vector3.Dot(cross, normal) >= 0f) { t.Add(a); t.Add(b); t.Add(c); }
                else { t.Add(a); t.Add(c); t.Add(b); }
            }
        }
        return new Mesh { name = "Rim", vertices = v.ToArray(), normals = n.ToArray(), uv = uv.ToArray(), triangles = t.ToArray() };
    }

    private static void Face(List<Vector3> v, List<int> t, int a, int b, int c, int d, Vector3 facing)
    {
        foreach (var (p, q, r) in new[] { (a, b, c), (a, c, d) })
        {
            var cross = Vector3.Cross(v[q] - v[p], v[r] - v[p]);
            if (cross.LengthSquared() < 1e-14f) continue;
            if (Vector3.Dot(cross, facing) >= 0f) { t.Add(p); t.Add(q); t.Add(r); }
            else { t.Add(p); t.Add(r); t.Add(q); }
        }
    }

    /// <summary>Triangles with their own vertices and face normals, each turned to face the way it is given.</summary>
    private sealed class Soup
    {
        private readonly List<Vector3> v = new(), n = new();
        private readonly List<Vector2> uv = new();
        private readonly List<int> t = new();

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing)
            => Triangle(a, b, c, facing, new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1));

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Vector2 ta, Vector2 tb, Vector2 tc)
        {
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() < 1e-14f) return;
            if (Vector3.Dot(cross, facing) < 0f)
            {
                (b, c) = (c, b);
                (tb, tc) = (tc, tb);
                cross = -cross;
            }
            var normal = Vector3.Normalize(cross);
            var i = v.Count;
            v.Add(a); v.Add(b); v.Add(c);
            n.Add(normal); n.Add(normal); n.Add(normal);
            uv.Add(ta); uv.Add(tb); uv.Add(tc);
            t.Add(i); t.Add(i + 1); t.Add(i + 2);
        }

        /// <summary>Corners in order round the quad; the texture runs 0..1 from a to b and from a to d.</summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing)
        {
            Triangle(a, b, c, facing, new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1));
            Triangle(a, c, d, facing, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 1));
        }

        public Mesh ToMesh(string name)
        {
            var m = new Mesh { name = name };
            m.vertices = v.ToArray();
            m.normals = n.ToArray();
            m.uv = uv.ToArray();
            m.triangles = t.ToArray();
            return m;
        }
    }
}
