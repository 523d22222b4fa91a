/*
 * Runs the mesh builders' output through geometric checks on winding, normals, texture
 * coordinates, size and subdivision. Theories name a shape by string, Build turns the name into a
 * mesh, and Triangles walks its submeshes for the checks that work face by face. The class needs
 * no running engine and keeps no state, so the tests can run in any order. A new shape needs a
 * name in Shapes, a case in Build and a row of expected sizes.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => new() { "Box", "Plane", "Quad", "Cylinder", "Sphere", "Capsule", "Cone", "Torus", "Wheel" };

    /// <summary>
    /// The dimensions chosen here are the ones the size theory expects, so change both together. An
    /// unknown name throws, which catches a misspelt test row.
    /// </summary>
    private static Mesh Build(string name) => name switch
    {
        "Box" => MeshBuilder.Box(new Vector3(1, 2, 3)),
        "Plane" => MeshBuilder.Plane(10, 6, 5, 3),
        "Quad" => MeshBuilder.Quad(2, 1),
        "Cylinder" => MeshBuilder.Cylinder(0.5f, 2f),
        "Sphere" => MeshBuilder.Sphere(0.5f),
        "Capsule" => MeshBuilder.Capsule(0.5f, 2f),
        "Cone" => MeshBuilder.Cone(0.5f, 1f),
        "Torus" => MeshBuilder.Torus(1f, 0.25f),
        "Wheel" => MeshBuilder.Wheel(0.4f, 0.25f, 16, 0.03f),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Yields the corner positions of a triangle with the sum of its three vertex normals. The sum
    /// is not normalised, because callers use only the sign of its dot product.
    /// </summary>
    private static IEnumerable<(Vector3 a, Vector3 b, Vector3 c, Vector3 n)> Triangles(Mesh m)
    {
        var v = m.vertices; var n = m.normals;
        for (var s = 0; s < m.subMeshCount; s++)
        {
            var t = m.GetTriangles(s);
            for (var i = 0; i < t.Length; i += 3)
                yield return (v[t[i]], v[t[i + 1]], v[t[i + 2]], n[t[i]] + n[t[i + 1]] + n[t[i + 2]]);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FrontFacesWindClockwiseAlongTheirNormals(string shape)
    {
        var m = Build(shape);
        Assert.NotEmpty(m.triangles);
        foreach (var (a, b, c, n) in Triangles(m))
        {
            // In this left-handed frame a clockwise triangle seen from the front has cross(b-a, c-a) pointing at the viewer.
            var face = Vector3.Cross(b - a, c - a);
            // The cross product's length is twice the triangle's area, so this squared limit
            // rejects areas of about 5e-7 and below. Without it a collapsed triangle would have no
            // usable direction for the next check.
            Assert.True(face.LengthSquared() > 1e-12f, $"{shape} has a degenerate triangle");
            Assert.True(Vector3.Dot(face, n) > 0f, $"{shape} has a triangle wound against its normals at {a}");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void VerticesCarryUnitNormalsAndTextureCoordinatesWithinTheFace(string shape)
    {
        var m = Build(shape);
        Assert.Equal(m.vertexCount, m.normals.Length);
        Assert.Equal(m.vertexCount, m.uv.Length);
        Assert.InRange(m.vertexCount, 3, 65000);
        Assert.All(m.normals, n => Assert.Equal(1f, n.Length(), 3));
        // The small margin on both sides allows for float rounding at the edges of the 0 to 1
        // range.
        Assert.All(m.uv, uv => { Assert.InRange(uv.X, -1e-4f, 1.0001f); Assert.InRange(uv.Y, -1e-4f, 1.0001f); });
        Assert.All(m.triangles, i => Assert.InRange(i, 0, m.vertexCount - 1));
    }

    [Theory]
    [InlineData("Box", 1, 2, 3)]
    [InlineData("Plane", 10, 0, 6)]
    [InlineData("Quad", 2, 1, 0)]
    [InlineData("Cylinder", 1, 2, 1)]
    [InlineData("Sphere", 1, 1, 1)]
    [InlineData("Capsule", 1, 2, 1)]
    [InlineData("Cone", 1, 1, 1)]
    [InlineData("Torus", 2.5, 0.5, 2.5)]
    [InlineData("Wheel", 0.25, 0.8, 0.8)]
    public void SizesAreTheOnesAskedForAndCentred(string shape, float x, float y, float z)
    {
        // Expected sizes are full extents. The torus, with radii 1 and 0.25, spans 2 * (1 + 0.25)
        // = 2.5 across and 0.5 in height; the wheel has its width along X and its 0.8 diameter in
        // Y and Z.
        var b = Build(shape).bounds;
        Assert.Equal(x, b.size.X, 2);
        Assert.Equal(y, b.size.Y, 2);
        Assert.Equal(z, b.size.Z, 2);
        Assert.Equal(0f, b.center.Length(), 2);
    }

    [Theory]
    [InlineData("Box")]
    [InlineData("Cylinder")]
    [InlineData("Sphere")]
    [InlineData("Capsule")]
    [InlineData("Cone")]
    public void ClosedConvexShapesFaceOutward(string shape)
    {
        foreach (var (a, b, c, n) in Triangles(Build(shape)))
        {
            // For a convex shape around the origin, the vector to a face's middle points outward,
            // so it can stand in for the normal. A torus would fail because its inner faces look
            // towards the axis, and a flat plane would give zero.
            var centre = (a + b + c) / 3f;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), centre) > 0f, $"{shape} has a face turned inward at {centre}");
        }
    }

    [Fact]
    public void QuadFacesACameraLookingAlongZAndPlaneFacesUp()
    {
        Assert.All(MeshBuilder.Quad().normals, n => Assert.Equal(-Vector3.UnitZ, n));
        var plane = MeshBuilder.Plane(10, 10, 4, 2);
        Assert.All(plane.normals, n => Assert.Equal(Vector3.UnitY, n));
        // Four by two cells need 5 * 3 grid points, and two triangles per cell make 4 * 2 * 6 = 48
        // indices.
        Assert.Equal(5 * 3, plane.vertexCount);
        Assert.Equal(4 * 2 * 6, plane.triangles.Length);
    }

    [Fact]
    public void BoxTexturesCanRepeatByTheMetre()
    {
        var m = MeshBuilder.Box(new Vector3(4, 6, 2), 0.5f);
        // At 0.5 repeats per unit the 6-unit height gives 3 and the 4-unit width gives 2.
        Assert.Equal(3f, m.uv.Max(uv => uv.Y), 3);
        Assert.Equal(2f, m.uv.Max(uv => uv.X), 3);
    }

    [Fact]
    public void WheelHasTreadBlocksProudOfTheGroovesAndARimOfItsOwn()
    {
        var m = MeshBuilder.Wheel(0.4f, 0.25f, 10, 0.05f);
        Assert.Equal(2, m.subMeshCount);
        var tyre = m.GetTriangles(0).Select(i => m.vertices[i]).ToArray();
        // The axle runs along X, so the radius is measured in Y and Z. Rounding to three places
        // merges float noise, leaving 0.4 for the block tops and 0.4 - 0.05 = 0.35 for the
        // grooves.
        var radii = tyre.Select(p => MathF.Round(new Vector2(p.Y, p.Z).Length(), 3)).Distinct().ToHashSet();
        Assert.Contains(0.4f, radii);
        Assert.Contains(0.35f, radii);
        var rim = m.GetTriangles(1).Select(i => m.vertices[i]).ToArray();
        // The rim has to stay inside a radius of 0.248 and within half the 0.25 width on either
        // side, so that it does not poke through the tyre.
        Assert.All(rim, p => Assert.True(new Vector2(p.Y, p.Z).Length() <= 0.4f * 0.62f + 1e-3f));
        Assert.All(rim, p => Assert.InRange(MathF.Abs(p.X), 0f, 0.125f + 1e-4f));
    }
}
