/*
 * Holds the points and style of a ribbon and works out its extent. Points are stored as given;
 * WorldPoints brings them into world space according to useWorldSpace, and bounds is built from
 * that result. Whole-array reads and writes copy, so a caller's array stays separate from the
 * stored one.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>A ribbon through points, its width and colour running from start to end; unlit unless its material says otherwise.</summary>
public class LineRenderer : Renderer
{
    [SerializeField] private Vector3[] points = { Vector3.Zero, Vector3.UnitZ };
    public float startWidth = 1f;
    public float endWidth = 1f;
    public float widthMultiplier = 1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    /// <summary>Points are world positions; otherwise they move with the object.</summary>
    public bool useWorldSpace = true;
    public bool loop;
    public LineAlignment alignment = LineAlignment.View;

    public int positionCount
    {
        get => points.Length;
        // Growing adds points at zero, shrinking drops them from the end, and a negative count
        // becomes 0.
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position)
    {
        if (index < 0 || index >= points.Length) { Log.Error($"LineRenderer.SetPosition index {index} out of bounds."); return; }
        points[index] = position;
    }

    public Vector3 GetPosition(int index) => index >= 0 && index < points.Length ? points[index] : Vector3.Zero;

    public void SetPositions(Vector3[] positions) { points = (Vector3[])positions.Clone(); }

    public int GetPositions(Vector3[] into)
    {
        var n = Math.Min(into.Length, points.Length);
        Array.Copy(points, into, n);
        return n;
    }

    /// <summary>The points in world space.</summary>
    public Vector3[] WorldPoints()
    {
        if (useWorldSpace) return (Vector3[])points.Clone();
        var m = transform.localToWorldMatrix;
        return points.Select(p => Vector3.Transform(p, m)).ToArray();
    }

    /// <summary>
    /// Passes half the larger scaled width with the points: widths 1 and 3 with multiplier 2 give
    /// 3. Without points the box has no size.
    /// </summary>
    public override Bounds bounds => points.Length == 0
        ? new Bounds(transform.position, Vector3.Zero)
        : BoundsMath.FromPoints(WorldPoints(), MathF.Max(startWidth, endWidth) * widthMultiplier * 0.5f);
}
