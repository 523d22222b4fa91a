/*
 * Builds a strip of quads from the control points the base class gives in the spline's own space.
 * Point k owns bottom vertex 2k and top vertex 2k + 1, a pairing the triangle loop relies on.
 * Finish then hands the mesh over and clears the refresh flag.
 */
namespace Gearyard.Game;

/// <summary>A fence along a spline: a wall <see cref="fenceHeight"/> high through its control points, round again on a closed spline.</summary>
public class SplineFenceMaker : SplineMeshMaker
{
    public float fenceHeight = 1f;

    public override void UpdateMesh()
    {
        var points = LocalPoints();
        if (points == null) return;
        var n = points.Count;
        if (n < 2)
        {
            Log.Error("Point Count Limit Large Than 1");
            return;
        }
        var closed = targetSpline!.closed ? 1 : 0;
        var raise = targetSpline.transform.InverseTransformDirection(targetSpline.transform.up) * fenceHeight;
        // A closed spline repeats its first point as a last column with its own u, so 4 points
        // give 10 vertices and the texture runs on along the closing side.
        var count = 2 * (n + closed);
        var vertices = new Vector3[count];
        var uv = new Vector2[count];
        var u = 0f;
        for (var k = 0; k < n + closed; k++)
        {
            var bottom = points[k % n];
            vertices[2 * k] = bottom;
            vertices[2 * k + 1] = bottom + raise;
            if (k > 0)
            {
                // Measured from the previous bottom vertex without height: a step of (3, 5, 4)
                // adds 5 / textureUnitSize.X to u.
                var step = bottom - vertices[2 * k - 2];
                u += new Vector2(step.X, step.Z).Length() / textureUnitSize.X;
            }
            uv[2 * k] = new Vector2(u, 0f);
            uv[2 * k + 1] = new Vector2(u, raise.Y / textureUnitSize.Y);
        }
        var triangles = new List<int>();
        for (var k = 0; k <= n + closed - 2; k++)
        {
            var a = 2 * k;
            if (Front) triangles.AddRange(new[] { a, a + 1, a + 3, a, a + 3, a + 2 });
            if (Back) triangles.AddRange(new[] { a, a + 3, a + 1, a, a + 2, a + 3 });
        }
        Finish(vertices, uv, triangles);
    }
}
