using System.Numerics;

namespace Gearyard.Engine.Splines;

/// <summary>
/// A control point: a child object of its spline, whose position the curve passes through and whose up
/// direction leans the curve's up vector. Values below are those of the spline's last refresh.
/// </summary>
public class SplineControlPoint : Component
{
    [NonSerialized] internal Spline? spline;
    [NonSerialized] internal int index = -1;
    [NonSerialized] internal float tf;
    [NonSerialized] internal float distance;
    [NonSerialized] internal Vector3 cachedPosition;

    /// <summary>The spline this point belongs to: the one on its parent object.</summary>
    public Spline? Spline => spline;

    /// <summary>Place in the spline's list of points.</summary>
    public int ControlPointIndex => index;

    /// <summary>The spline parameter (0..1) at this point.</summary>
    public float TF => tf;

    /// <summary>Distance along the spline from its start to this point.</summary>
    public float Distance => distance;

    /// <summary>World position at the last refresh.</summary>
    public Vector3 Position => cachedPosition;

    public bool IsFirst => spline != null && index == 0;
    public bool IsLast => spline != null && index == spline.ControlPointCount - 1;

    /// <summary>The following point; past the last one, the first of a closed spline, else none.</summary>
    public SplineControlPoint? Next => spline != null ? spline.PointAfter(index) : null;

    /// <summary>The point before; before the first one, the last of a closed spline, else none.</summary>
    public SplineControlPoint? Previous => spline != null ? spline.PointBefore(index) : null;

    protected internal override void Awake() => TouchSpline();

    protected internal override void OnDestroy() => TouchSpline();

    /// <summary>A point that comes or goes changes its spline's shape.</summary>
    private void TouchSpline()
    {
        var p = transform.parent;
        if (p == null) return;
        var s = p.GetComponent<Spline>();
        if (s != null) s.Refresh();
    }
}
