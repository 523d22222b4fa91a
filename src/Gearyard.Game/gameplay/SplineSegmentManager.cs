namespace Gearyard.Game;

/// <summary>
/// Authoring help: thins out control points that lie on a straight run closer than <see cref="minDistance"/>,
/// and fills in long gaps at steps of <see cref="maxDistance"/>.
/// </summary>
public class SplineSegmentManager : Behaviour
{
    /// <summary>Degrees of turn still taken as straight.</summary>
    public float maxAngleOffset = 1f;
    public float minDistance = 10f;
    /// <summary>Must be set above 0 before points are filled in.</summary>
    public float maxDistance;
    public List<Spline> results = new();

    public void Reset() => results = GetComponentsInChildren<Spline>(true).ToList();

    public void DecreaseSegmentCount()
    {
        foreach (var spline in results)
            if (spline != null) CullSegment(spline);
    }

    public void IncreaseSegmentCount()
    {
        foreach (var spline in results)
            if (spline != null) AddSegment(spline);
    }

    public void CullSegment(Spline spline)
    {
        spline.RefreshImmediately();
        var i = 1;
        while (i < spline.ControlPointCount - 1)
        {
            var points = spline.ControlPoints;
            Vector3 before = points[i - 1].transform.position, here = points[i].transform.position, after = points[i + 1].transform.position;
            var straight = Vector3.Angle(after - here, here - before) <= maxAngleOffset;
            var lastButOne = i == points.Count - 2;
            if (straight && (Vector3.Distance(here, before) < minDistance || (lastButOne && Vector3.Distance(after, here) < minDistance)))
            {
                spline.Delete(points[i]);
                continue;
            }
            i++;
        }
    }

    /// <summary>Fills every gap of 1.5 × <see cref="maxDistance"/> or more; refused (with an error) while <see cref="maxDistance"/> is not above 0, which would never end.</summary>
    public void AddSegment(Spline spline)
    {
        if (maxDistance <= 0f)
        {
            Log.Error(name + ": set maxDistance above 0 before filling in points");
            return;
        }
        spline.RefreshImmediately();
        for (var a = 0; a < spline.ControlPointCount - 1; a++)
        {
            var points = spline.ControlPoints;
            var from = points[a].transform.position;
            var gap = points[a + 1].transform.position - from;
            var length = gap.Length();
            if (length < 1.5f * maxDistance) continue;
            var at = length >= 2f * maxDistance ? from + gap / length * maxDistance : from + gap * 0.5f;
            spline.InsertAfter(points[a], at);
        }
    }
}
