namespace Gearyard.Game;

/// <summary>Authoring help: finds the control point of a spline nearest a painted position.</summary>
public class SplineCustom : Behaviour
{
    public Vector3 paintedPosition = new(-10000000f, 0f, 0f);
    public Spline? targetSpline;
    public SplineControlPoint? nearstPoint;
    public float minDistance;
    public Vector3 distanceVector3;
    public Transform? temptransform;

    public void Reset() => targetSpline = GetComponent<Spline>();

    /// <summary>The nearest point wins; of equally near ones, the first.</summary>
    public void CheckNearestPoint()
    {
        nearstPoint = null;
        minDistance = float.MaxValue;
        if (targetSpline == null) return;
        foreach (var point in targetSpline.ControlPoints)
        {
            distanceVector3 = point.transform.position - paintedPosition;
            var d = distanceVector3.Length();
            if (d >= minDistance) continue;
            minDistance = d;
            nearstPoint = point;
            temptransform = point.transform;
        }
    }
}
