using System.Numerics;

namespace Gearyard.Engine.Splines;

/// <summary>
/// A smooth curve through the control points below this object, in their sibling order, with a parameter
/// (TF) from 0 at its start to 1 at its end, each segment between two visible points taking an equal share.
/// Positions, tangents and up vectors come in world space or in the spline object's own space (Space.Self);
/// distances are world units. The curve is rebuilt by a refresh: points added, inserted or deleted through
/// the spline refresh it themselves; after moving points, call <see cref="Refresh"/>. The spline answers
/// whether its object is active or not.
/// </summary>
public class Spline : Behaviour
{
    /// <summary>The last point joins back to the first.</summary>
    public bool closed;
    /// <summary>The curve runs through the first and last points; when off, an open spline uses them only to shape its ends.</summary>
    public bool autoEndTangents = true;
    /// <summary>Samples per segment for lengths and distance lookups.</summary>
    public int granularity = 20;

    [NonSerialized] private readonly List<SplineControlPoint> points = new();
    [NonSerialized] private Vector3[] local = [];
    [NonSerialized] private Vector3[] ups = [];
    [NonSerialized] private float[] sampleDistance = [];
    [NonSerialized] private int firstVisible, lastVisible = -1, segments, samplesPerSegment = 1;
    [NonSerialized] private bool dirty = true;
    [NonSerialized] private bool initialized;

    /// <summary>True once the spline has built its curve (asking builds it when it has not yet).</summary>
    public bool IsInitialized { get { Fresh(); return initialized; } }

    public IReadOnlyList<SplineControlPoint> ControlPoints { get { Fresh(); return points; } }
    public int ControlPointCount { get { Fresh(); return points.Count; } }

    /// <summary>The first point the curve passes through.</summary>
    public SplineControlPoint? FirstVisibleControlPoint { get { Fresh(); return lastVisible >= firstVisible ? points[firstVisible] : null; } }
    /// <summary>The last point the curve passes through.</summary>
    public SplineControlPoint? LastVisibleControlPoint { get { Fresh(); return lastVisible >= firstVisible ? points[lastVisible] : null; } }

    /// <summary>World length of the curve.</summary>
    public float Length { get { Fresh(); return sampleDistance.Length > 0 ? sampleDistance[^1] : 0f; } }

    public int SegmentCount { get { Fresh(); return segments; } }

    protected internal override void Awake() => RefreshImmediately();

    protected internal override void OnTransformChildrenChanged() => dirty = true;

    /// <summary>Rebuilds the curve before it is next used.</summary>
    public void Refresh() => dirty = true;

    /// <summary>Rebuilds the curve now from the points' current places.</summary>
    public void RefreshImmediately()
    {
        points.Clear();
        foreach (var child in transform)
        {
            var cp = child.GetComponent<SplineControlPoint>();
            if (cp != null) points.Add(cp);
        }
        var n = points.Count;
        local = new Vector3[n];
        ups = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var cp = points[i];
            cp.spline = this;
            cp.index = i;
            cp.cachedPosition = cp.transform.position;
            local[i] = transform.InverseTransformPoint(cp.cachedPosition);
            ups[i] = transform.InverseTransformDirection(cp.transform.up);
        }
        var handles = !autoEndTangents && !closed;
        firstVisible = handles ? 1 : 0;
        lastVisible = handles ? n - 2 : n - 1;
        var visible = Math.Max(0, lastVisible - firstVisible + 1);
        segments = visible < 2 ? 0 : closed ? visible : visible - 1;
        samplesPerSegment = Math.Max(1, granularity);
        dirty = false;
        initialized = true;

        var count = segments * samplesPerSegment + 1;
        sampleDistance = new float[count];
        var prev = transform.TransformPoint(LocalPosition(0f));
        for (var i = 1; i < count; i++)
        {
            var p = transform.TransformPoint(LocalPosition((float)i / (count - 1)));
            sampleDistance[i] = sampleDistance[i - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
        for (var i = 0; i < n; i++)
        {
            var k = i - firstVisible;
            points[i].tf = segments == 0 ? 0f : Math.Clamp((float)k / segments, 0f, 1f);
            points[i].distance = TFToDistanceCore(points[i].tf);
        }
    }

    private void Fresh()
    {
        if (dirty) RefreshImmediately();
    }

    // ---------------------------------------------------------------- points

    internal SplineControlPoint? PointAfter(int i)
    {
        if (i + 1 < points.Count) return points[i + 1];
        return closed && points.Count > 0 ? points[0] : null;
    }

    internal SplineControlPoint? PointBefore(int i)
    {
        if (i > 0 && i - 1 < points.Count) return points[i - 1];
        return closed && points.Count > 0 ? points[^1] : null;
    }

    /// <summary>Adds a control point at the end, at a world position.</summary>
    public SplineControlPoint Add(Vector3 worldPosition) => InsertAfter(null, worldPosition);

    /// <summary>Inserts a control point right after <paramref name="after"/>, or at the end when none is given.</summary>
    public SplineControlPoint InsertAfter(SplineControlPoint? after, Vector3 worldPosition)
    {
        Fresh();
        var go = new GameObject("ControlPoint");
        go.transform.SetParent(transform, false);
        go.transform.position = worldPosition;
        var cp = go.AddComponent<SplineControlPoint>();
        if (after != null && ReferenceEquals(after.spline, this) && after.index >= 0)
            go.transform.SetSiblingIndex(after.transform.GetSiblingIndex() + 1);
        RefreshImmediately();
        return cp;
    }

    /// <summary>Deletes a control point of this spline at once.</summary>
    public void Delete(SplineControlPoint cp)
    {
        if (cp == null || !ReferenceEquals(cp.spline, this)) return;
        DestroyImmediate(cp.gameObject);
        RefreshImmediately();
    }

    // ---------------------------------------------------------------- the curve

    /// <summary>Position at parameter <paramref name="tf"/> (0..1).</summary>
    public Vector3 PositionAt(float tf, Space space = Space.World)
    {
        Fresh();
        var p = LocalPosition(tf);
        return space == Space.World ? transform.TransformPoint(p) : p;
    }

    /// <summary>Unit direction of travel at <paramref name="tf"/>.</summary>
    public Vector3 TangentAt(float tf, Space space = Space.World)
    {
        Fresh();
        var d = LocalTangent(tf);
        if (space == Space.World) d = transform.TransformDirection(d);
        return d.normalized;
    }

    /// <summary>Unit up vector at <paramref name="tf"/>: the points' up directions blended, square to the tangent.</summary>
    public Vector3 UpAt(float tf, Space space = Space.World)
    {
        Fresh();
        var up = Vector3.UnitY;
        if (points.Count > 0)
        {
            if (segments == 0) up = ups[Math.Max(0, firstVisible)];
            else
            {
                Locate(tf, out var seg, out var t);
                var a = firstVisible + seg;
                var b = Wrap(a + 1);
                up = Vector3.Lerp(ups[a], ups[b], t);
            }
        }
        var tangent = LocalTangent(tf).normalized;
        var square = up - tangent * Vector3.Dot(up, tangent);
        up = square.LengthSquared() > 1e-8f ? Vector3.Normalize(square) : Vector3.UnitY;
        if (space == Space.World) up = transform.TransformDirection(up).normalized;
        return up;
    }

    /// <summary>The parameter at a distance along the curve from its start.</summary>
    public float DistanceToTF(float distance)
    {
        Fresh();
        var n = sampleDistance.Length;
        if (n < 2 || sampleDistance[^1] <= 0f) return 0f;
        if (distance <= 0f) return 0f;
        if (distance >= sampleDistance[^1]) return 1f;
        var i = Array.BinarySearch(sampleDistance, distance);
        if (i >= 0) return (float)i / (n - 1);
        i = ~i; // first sample beyond the distance
        var d0 = sampleDistance[i - 1];
        var span = sampleDistance[i] - d0;
        var f = span > 0f ? (distance - d0) / span : 0f;
        return (i - 1 + f) / (n - 1);
    }

    /// <summary>The distance along the curve from its start to parameter <paramref name="tf"/>.</summary>
    public float TFToDistance(float tf)
    {
        Fresh();
        return TFToDistanceCore(tf);
    }

    private float TFToDistanceCore(float tf)
    {
        var n = sampleDistance.Length;
        if (n < 2) return 0f;
        var x = Math.Clamp(tf, 0f, 1f) * (n - 1);
        var i = Math.Min((int)x, n - 2);
        return sampleDistance[i] + (sampleDistance[i + 1] - sampleDistance[i]) * (x - i);
    }

    /// <summary>
    /// Moves a parameter by a world distance in the direction (1 forward, -1 back), under the clamping
    /// mode; ping-pong turns the direction round at the ends.
    /// </summary>
    public void Advance(ref float tf, ref int direction, float distance, SplineClamping clamping)
    {
        Fresh();
        var length = Length;
        if (length <= 0f) return;
        var dir = direction < 0 ? -1 : 1;
        var d = TFToDistanceCore(tf) + distance * dir;
        switch (clamping)
        {
            case SplineClamping.Clamp:
                d = Math.Clamp(d, 0f, length);
                break;
            case SplineClamping.Loop:
                d = Mathf.Repeat(d, length);
                break;
            case SplineClamping.PingPong:
                // Reflect at the ends; an odd number of reflections turns the direction round.
                if ((int)MathF.Floor(d / length) % 2 != 0) dir = -dir;
                var c = Mathf.Repeat(d, 2f * length);
                d = c > length ? 2f * length - c : c;
                break;
        }
        tf = DistanceToTF(d);
        direction = dir;
    }

    /// <summary>Points along the curve, for debug drawing (<paramref name="perSegment"/> 0: the spline's granularity).</summary>
    public Vector3[] SamplePoints(int perSegment = 0, Space space = Space.World)
    {
        Fresh();
        if (segments == 0) return points.Count > 0 && lastVisible >= firstVisible ? [PositionAt(0f, space)] : [];
        var per = perSegment > 0 ? perSegment : samplesPerSegment;
        var result = new Vector3[segments * per + 1];
        for (var i = 0; i < result.Length; i++) result[i] = PositionAt((float)i / (result.Length - 1), space);
        return result;
    }

    // ---------------------------------------------------------------- Catmull-Rom through the visible points

    private int Wrap(int i)
    {
        var n = points.Count;
        if (closed) return ((i % n) + n) % n;
        return Math.Clamp(i, 0, n - 1);
    }

    private void Locate(float tf, out int segment, out float t)
    {
        var x = Math.Clamp(tf, 0f, 1f) * segments;
        segment = Math.Min((int)x, segments - 1);
        t = x - segment;
    }

    private void Controls(int segment, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        var a = firstVisible + segment;
        var b = Wrap(a + 1);
        p1 = local[a];
        p2 = local[b];
        // Open ends without a point beyond them mirror their neighbour.
        p0 = closed || a > 0 ? local[Wrap(a - 1)] : 2f * p1 - p2;
        p3 = closed || b + 1 < points.Count ? local[Wrap(b + 1)] : 2f * p2 - p1;
    }

    private Vector3 LocalPosition(float tf)
    {
        if (points.Count == 0 || lastVisible < firstVisible) return Vector3.Zero;
        if (segments == 0) return local[firstVisible];
        Locate(tf, out var seg, out var t);
        Controls(seg, out var p0, out var p1, out var p2, out var p3);
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private Vector3 LocalTangent(float tf)
    {
        if (segments == 0) return Vector3.UnitZ;
        Locate(tf, out var seg, out var t);
        Controls(seg, out var p0, out var p1, out var p2, out var p3);
        var t2 = t * t;
        var d = 0.5f * ((p2 - p0) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * t + 3f * (3f * p1 - p0 - 3f * p2 + p3) * t2);
        return d.LengthSquared() > 1e-12f ? d : p2 - p1;
    }
}
