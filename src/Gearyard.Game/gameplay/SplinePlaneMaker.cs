namespace Gearyard.Game;

/// <summary>A flat plate inside a spline's control points: a fan of triangles from the first point.</summary>
public class SplinePlaneMaker : SplineMeshMaker
{
    public override void UpdateMesh()
    {
        var points = LocalPoints();
        if (points == null) return;
        if (points.Count < 3)
        {
            Log.Error("Point Count Limit Large Than 2");
            return;
        }
        var uv = points.Select(p => new Vector2(p.X / textureUnitSize.X, p.Z / textureUnitSize.Y)).ToArray();
        var triangles = new List<int>();
        for (var j = 0; j <= points.Count - 3; j++)
        {
            if (Front) triangles.AddRange(new[] { 0, j + 1, j + 2 });
            if (Back) triangles.AddRange(new[] { j + 2, j + 1, 0 });
        }
        Finish(points.ToArray(), uv, triangles);
    }
}
