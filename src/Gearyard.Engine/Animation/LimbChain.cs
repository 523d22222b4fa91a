using System.Numerics;

namespace Gearyard.Engine.Animation;

/// <summary>
/// A two-bone limb (thigh, shin, foot or upper arm, forearm, hand) and the goal it reaches for. Solved after
/// the animator's IK pass: the end moves toward the goal by the position weight, the middle joint bends
/// toward the hint by the hint weight (else the way it already bends), the end turns by the rotation weight.
/// </summary>
internal sealed class LimbChain
{
    public Transform? upper, middle, end;
    public Vector3 goalPosition;
    public Quaternion goalRotation = Quaternion.Identity;
    public float positionWeight, rotationWeight;
    public Vector3 hintPosition;
    public float hintWeight;

    public bool Ready => upper != null && middle != null && end != null;

    public void Solve()
    {
        if (!Ready) return;
        var a = upper!.position;
        var b = middle!.position;
        var c = end!.position;
        var w = Math.Clamp(positionWeight, 0f, 1f);
        if (w > 0f)
        {
            var target = Vector3.Lerp(c, goalPosition, w);
            var lenAB = Vector3.Distance(a, b);
            var lenBC = Vector3.Distance(b, c);
            var toTarget = target - a;
            var reach = toTarget.Length();
            if (lenAB > 1e-5f && lenBC > 1e-5f && reach > 1e-5f)
            {
                var dir = toTarget / reach;
                var d = Math.Clamp(reach, Math.Abs(lenAB - lenBC) + 1e-4f, lenAB + lenBC - 1e-4f);
                var bend = Vector3.ProjectOnPlane(b - a, dir);
                var h = Math.Clamp(hintWeight, 0f, 1f);
                if (h > 0f)
                {
                    var hinted = Vector3.ProjectOnPlane(hintPosition - a, dir);
                    if (hinted.LengthSquared() > 1e-8f) bend = Vector3.Lerp(bend.normalized, hinted.normalized, h);
                }
                if (bend.LengthSquared() < 1e-8f) bend = Vector3.ProjectOnPlane(Vector3.UnitY, dir);
                bend = bend.normalized;
                var cosA = Math.Clamp((lenAB * lenAB + d * d - lenBC * lenBC) / (2f * lenAB * d), -1f, 1f);
                var sinA = MathF.Sqrt(1f - cosA * cosA);
                var newB = a + dir * (cosA * lenAB) + bend * (sinA * lenAB);
                var newC = a + dir * d;
                upper.rotation = Quaternion.FromToRotation(b - a, newB - a) * upper.rotation;
                var bNow = middle.position;
                middle.rotation = Quaternion.FromToRotation(end.position - bNow, newC - bNow) * middle.rotation;
            }
        }
        var r = Math.Clamp(rotationWeight, 0f, 1f);
        if (r > 0f) end.rotation = Quaternion.Slerp(end.rotation, goalRotation, r);
    }
}
