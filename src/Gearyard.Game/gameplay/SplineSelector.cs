namespace Gearyard.Game;

/// <summary>Authoring help: collects the splines below <see cref="root"/> whose parent's name contains <see cref="parentKeyStr"/>.</summary>
public class SplineSelector : Behaviour
{
    public Transform? root;
    public string parentKeyStr = "";
    public List<Spline> childrenSpline = new();
    public List<Spline> cloneSplineList = new();

    public void SearchChildrenSpline()
    {
        if (root == null) return;
        childrenSpline.Clear();
        Walk(root);
    }

    // A spline's own children (its control points) are not walked.
    private void Walk(Transform parent)
    {
        foreach (var child in parent)
        {
            var spline = child.GetComponent<Spline>();
            if (spline == null) Walk(child);
            else if (parent.name.Contains(parentKeyStr, StringComparison.Ordinal)) childrenSpline.Add(spline);
        }
    }
}
