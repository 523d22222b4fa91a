namespace Gearyard.Content;

/// <summary>
/// The drive test's own shapes, each one mesh that is both drawn and collided with: ramp wedges with flat
/// faces, the mound's smooth ground, and painted outlines. Textures repeat by the metre on every face.
/// </summary>
internal static class YardMeshes
{
    /// <summary>A wedge along +Z from its foot: up the slope over <paramref name="run"/>, flat for <paramref name="top"/>, down again.</summary>
    public static Mesh Wedge(float width, float rise, float run, float top, float uvPerMetre)
    {
        float w = width / 2f, a = run, b = run + top, c = run * 2f + top;
        Vector3 P(float x, float y, float z) => new(x, y, z);
        var faces = new Faces(uvPerMetre);
        faces.Add(new Vector3(0, 1, -1), P(-w, 0, 0), P(w, 0, 0), P(w, rise, a), P(-w, rise, a));
        if (top > 0f) faces.Add(Vector3.UnitY, P(-w, rise, a), P(w, rise, a), P(w, rise, b), P(-w, rise, b));
        faces.Add(new Vector3(0, 1, 1), P(-w, rise, b), P(w, rise, b), P(w, 0, c), P(-w, 0, c));
        foreach (var x in new[] { -w, w })
        {
            var side = new List<Vector3> { P(x, 0, 0), P(x, rise, a) };
            if (top > 0f) side.Add(P(x, rise, b));
            side.Add(P(x, 0, c));
            faces.Add(new Vector3(x, 0, 0), side.ToArray());
        }
        return faces.ToMesh("Wedge");
    }

    /// <summary>A smooth round mound on a square of <paramref name="cells"/> by <paramref name="cells"/> cells; its rim sinks just below the ground.</summary>
    public static Mesh Mound(float size, float height, int cells, float uvPerMetre)
    {
        var n = cells + 1;
        var vertices = new Vector3[n * n];
        var uv = new Vector2[n * n];
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                float x = (i / (float)cells - 0.5f) * size, z = (j / (float)cells - 0.5f) * size;
                var r = MathF.Sqrt(x * x + z * z) / (size / 2f);
                var y = r < 1f ? height * 0.5f * (1f + MathF.Cos(MathF.PI * r)) : 0f;
                vertices[i * n + j] = new Vector3(x, y - 0.02f, z);
                uv[i * n + j] = new Vector2(x, z) * uvPerMetre;
            }
        var triangles = new List<int>();
        for (var i = 0; i < cells; i++)
            for (var j = 0; j < cells; j++)
            {
                int a = i * n + j, b = a + 1, c = a + n, d = c + 1;
                // Wound so the faces look up.
                triangles.AddRange(new[] { a, b, c, b, d, c });
            }
        var mesh = new Mesh { name = "Mound", vertices = vertices, uv = uv };
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Painted lines round a <paramref name="width"/> by <paramref name="depth"/> rectangle on the ground, centred on it.</summary>
    public static Mesh Outline(float width, float depth, float line)
    {
        float hw = width / 2f, hd = depth / 2f, h = line / 2f;
        var faces = new Faces(0f);
        void Strip(float x0, float z0, float x1, float z1)
            => faces.Add(Vector3.UnitY, new Vector3(x0, 0, z0), new Vector3(x0, 0, z1), new Vector3(x1, 0, z1), new Vector3(x1, 0, z0));
        Strip(-hw - h, -hd - h, hw + h, -hd + h);
        Strip(-hw - h, hd - h, hw + h, hd + h);
        Strip(-hw - h, -hd + h, -hw + h, hd - h);
        Strip(hw - h, -hd + h, hw + h, hd - h);
        return faces.ToMesh("Outline");
    }

    /// <summary>Flat convex faces, each with its own vertices so edges stay sharp, wound to face the way they are told.</summary>
    private sealed class Faces
    {
        private readonly float uvPerMetre;
        private readonly List<Vector3> vertices = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Vector2> uvs = new();
        private readonly List<int> triangles = new();

        public Faces(float uvPerMetre) => this.uvPerMetre = uvPerMetre;

        /// <summary>A face through the corners in order round it, its front toward <paramref name="outward"/>.</summary>
        public void Add(Vector3 outward, params Vector3[] corners)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            var flip = Vector3.Dot(normal, outward) < 0f;
            if (flip) normal = -normal;
            // Texture axes on the face: along its first edge, and across it.
            var u = Vector3.Normalize(corners[1] - corners[0]);
            var v = Vector3.Cross(normal, u);
            var first = vertices.Count;
            foreach (var p in corners)
            {
                vertices.Add(p);
                normals.Add(normal);
                var d = p - corners[0];
                uvs.Add(uvPerMetre > 0f ? new Vector2(Vector3.Dot(d, u), Vector3.Dot(d, v)) * uvPerMetre : Vector2.Zero);
            }
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                triangles.Add(first);
                triangles.Add(first + (flip ? i + 1 : i));
                triangles.Add(first + (flip ? i : i + 1));
            }
        }

        public Mesh ToMesh(string name)
        {
            var mesh = new Mesh { name = name, vertices = vertices.ToArray(), normals = normals.ToArray(), uv = uvs.ToArray() };
            mesh.triangles = triangles.ToArray();
            return mesh;
        }
    }
}
