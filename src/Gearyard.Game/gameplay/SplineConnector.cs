using BrevikMethodLibrary;

namespace Gearyard.Game;

/// <summary>
/// Authoring help: joins loose splines whose ends touch into longer ones. Each spline of the list in turn
/// takes in the first other spline whose matching end lies within <see cref="connectMaxOffset"/>; the spline
/// given away is destroyed.
/// </summary>
public class SplineConnector : Behaviour
{
    public float connectMaxOffset = 0.5f;
    /// <summary>Ends at different heights still meet.</summary>
    public bool ignoreHeighOffset = true;
    /// <summary>The two joined ends become one control point.</summary>
    public bool combineTheTwoConnectPointToOnePoint = true;
    public SplineConnectorType targetConnectType = SplineConnectorType.LastConnectFirst;
    public List<Spline> sourceSplineList = new();
    public List<Spline> resultSplineList = new();

    /// <summary>Adds every spline below the connector to the list.</summary>
    public void Reset() => sourceSplineList.AddRange(GetComponentsInChildren<Spline>(true));

    public void ConnectSplines()
    {
        for (var i = 0; i < sourceSplineList.Count; i++)
        {
            var spline = sourceSplineList[i];
            if (spline == null) continue;
            var partner = SearchConnectableSpline(spline, sourceSplineList, targetConnectType);
            if (partner == null) continue;
            var keep = spline.ControlPointCount >= partner.ControlPointCount || targetConnectType == SplineConnectorType.LastConnectFirst;
            var receiver = keep ? spline : partner;
            var giver = keep ? partner : spline;
            AddConnectSpline(receiver, giver, combineTheTwoConnectPointToOnePoint, targetConnectType);
            // Destroyed at once, so the next search no longer finds it.
            DestroyImmediate(giver.gameObject);
            i--;
        }
        BrevikMethod.ClearNullItem(ref sourceSplineList);
    }

    /// <summary>The first other spline of <paramref name="searchList"/> whose end meets <paramref name="target"/>'s, by the connect type.</summary>
    public Spline? SearchConnectableSpline(Spline target, List<Spline> searchList, SplineConnectorType connectType)
    {
        target.RefreshImmediately();
        var mine = connectType == SplineConnectorType.FirstConnectFirst ? target.FirstVisibleControlPoint : target.LastVisibleControlPoint;
        if (mine == null) return null;
        foreach (var other in searchList)
        {
            if (other == null || other == target) continue;
            var theirs = connectType == SplineConnectorType.LastConnectLast ? other.LastVisibleControlPoint : other.FirstVisibleControlPoint;
            if (theirs == null) continue;
            var d = theirs.transform.position - mine.transform.position;
            if (ignoreHeighOffset) d.Y = 0f;
            if (d.Length() >= connectMaxOffset) continue;
            Log.Info("Connect : " + target.name + " --> " + other.name);
            return other;
        }
        return null;
    }

    /// <summary><paramref name="target"/> takes the control points of <paramref name="additionConnectSpline"/>, by the connect type.</summary>
    public void AddConnectSpline(Spline target, Spline? additionConnectSpline, bool ignoreFirstPoint, SplineConnectorType connectType)
    {
        if (additionConnectSpline == null) return;
        var points = additionConnectSpline.ControlPoints.Select(p => p.transform.position).ToList();
        switch (connectType)
        {
            case SplineConnectorType.LastConnectFirst:
                Append(target, ignoreFirstPoint ? points.Skip(1) : points);
                break;
            case SplineConnectorType.FirstConnectFirst:
                foreach (var p in ignoreFirstPoint ? points.Skip(1) : points) target.Add(p);
                target.RefreshImmediately();
                break;
            case SplineConnectorType.LastConnectLast:
                points.Reverse();
                Append(target, ignoreFirstPoint ? points.Skip(1) : points);
                break;
        }
    }

    /// <summary>New control points at the end of a spline, at world positions, refreshed once.</summary>
    public static void Append(Spline spline, IEnumerable<Vector3> positions)
    {
        foreach (var p in positions)
        {
            var go = new GameObject("ControlPoint");
            go.transform.SetParent(spline.transform, false);
            go.transform.position = p;
            go.AddComponent<SplineControlPoint>();
        }
        spline.RefreshImmediately();
    }
}
