namespace Gearyard.Content.Machines.Crane;

/// <summary>The cord's rope: a unit-long strand stretched every frame from the boom head down to the disc.</summary>
internal sealed class CraneCordLook : Behaviour
{
    public Transform? top;
    public Transform? bottom;

    protected override void LateUpdate()
    {
        if (top == null || bottom == null) return;
        var a = bottom.position;
        var d = top.position - a;
        var length = d.Length();
        if (length < 1e-4f) return;
        transform.SetPositionAndRotation(a, Quaternion.FromToRotation(Vector3.Up, d / length));
        var parent = transform.parent;
        var s = parent != null ? parent.lossyScale.Y : 1f;
        transform.localScale = new Vector3(1f, length / (s == 0f ? 1f : s), 1f);
    }
}
