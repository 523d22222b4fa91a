namespace Gearyard.Game;

/// <summary>
/// Six thin triggers laid like the faces of a box round the grab disc or a cargo box. The crane asks it to
/// clamp its input: a touched face stops every move that would push further into what it touches. A box
/// hooked at any yaw has its faces read in the crane body's directions, by the nearest quarter turn.
/// </summary>
public class CraneLimitTriggerCombos : Behaviour
{
    public delegate bool ClampInputMethod(ref Vector2 input, CraneLimitTrigger? forward, CraneLimitTrigger? backward,
        CraneLimitTrigger? left, CraneLimitTrigger? right, CraneLimitTrigger? up, CraneLimitTrigger? down);

    public static readonly string[] FaceNames = { "Forward", "Backward", "Left", "Right", "Up", "Down" };

    /// <summary>Last yaw in degrees between the crane body and this group, written by every clamp.</summary>
    public float forwardAngle;
    public CraneLimitTrigger? forward;
    public CraneLimitTrigger? backward;
    public CraneLimitTrigger? left;
    public CraneLimitTrigger? right;
    public CraneLimitTrigger? up;
    public CraneLimitTrigger? down;
    /// <summary>Inner size of the box the faces enclose: x width, y height, z length.</summary>
    public Vector3 limitSize;
    /// <summary>x the gap between the inner box and each face, y the thickness of each face.</summary>
    public Vector2 limitInterval = new(0.1f, 0.1f);
    /// <summary>Forward and backward, left and right are swapped.</summary>
    public bool inReverse;

    public int hitCount => Count(forward) + Count(backward) + Count(left) + Count(right) + Count(up) + Count(down);

    private static int Count(CraneLimitTrigger? t) => t != null ? t.hitCount : 0;

    public static int CaculateHitCount(CraneLimitTrigger?[] items)
    {
        var n = 0;
        foreach (var t in items) n += Count(t);
        return n;
    }

    public static int CaculateHitCount(CraneLimitTriggerCombos?[] items)
    {
        var n = 0;
        foreach (var c in items)
            if (c != null) n += c.hitCount;
        return n;
    }

    /// <summary>A face that exists and is touched.</summary>
    public static bool CheckLimit(CraneLimitTrigger? item) => item != null && item.hitCount > 0;

    public bool LimitFlag() => CheckLimit(forward) || CheckLimit(backward) || CheckLimit(left) || CheckLimit(right) || CheckLimit(up) || CheckLimit(down);

    public void ClearTriggerColliderList()
    {
        CraneLimitTrigger.ClearLimitTrigger(forward);
        CraneLimitTrigger.ClearLimitTrigger(backward);
        CraneLimitTrigger.ClearLimitTrigger(left);
        CraneLimitTrigger.ClearLimitTrigger(right);
        CraneLimitTrigger.ClearLimitTrigger(up);
        CraneLimitTrigger.ClearLimitTrigger(down);
    }

    public void SetInverDiretion(bool flag)
    {
        if (flag == inReverse) return;
        inReverse = flag;
        (forward, backward) = (backward, forward);
        (left, right) = (right, left);
    }

    // ---------------------------------------------------------------- clamping

    /// <summary>The slew (x) and arm (y) input against this group.</summary>
    public void ClampBodyRotationInput(ref Vector2 input, Transform? craneBaseForward)
        => ClampInputWithCheckRotaion(ref input, craneBaseForward, ClampBodyRotationInput);

    /// <summary>The telescope (x) and cord (y, positive lengthens) input against this group.</summary>
    public void ClampStretchInput(ref Vector2 input, Transform? craneBaseForward)
        => ClampInputWithCheckRotaion(ref input, craneBaseForward, ClampStretchInput);

    /// <summary>Slewing stops at a touched side; the arm will not sink onto a touched front, back or bottom, nor rise into a touched top.</summary>
    public static bool ClampBodyRotationInput(ref Vector2 input, CraneLimitTrigger? forward, CraneLimitTrigger? backward,
        CraneLimitTrigger? left, CraneLimitTrigger? right, CraneLimitTrigger? up, CraneLimitTrigger? down)
    {
        var before = input;
        if (input.X < 0f && CheckLimit(left)) input.X = 0f;
        if (input.X > 0f && CheckLimit(right)) input.X = 0f;
        if (input.Y < 0f && (CheckLimit(forward) || CheckLimit(backward))) input.Y = 0f;
        if (input.Y > 0f && CheckLimit(up)) input.Y = 0f;
        if (input.Y < 0f && CheckLimit(down)) input.Y = 0f;
        return input != before;
    }

    /// <summary>The telescope stops at a touched front or back; the cord will not wind into a touched top nor unwind onto a touched bottom.</summary>
    public static bool ClampStretchInput(ref Vector2 input, CraneLimitTrigger? forward, CraneLimitTrigger? backward,
        CraneLimitTrigger? left, CraneLimitTrigger? right, CraneLimitTrigger? up, CraneLimitTrigger? down)
    {
        var before = input;
        if (input.X > 0f && CheckLimit(forward)) input.X = 0f;
        if (input.X < 0f && CheckLimit(backward)) input.X = 0f;
        var top = CheckLimit(up);
        var bottom = CheckLimit(down);
        if (top)
        {
            if (input.X > 0f && !bottom) input.X = 0f;
            if (input.Y < 0f) input.Y = 0f;
        }
        if (bottom)
        {
            if (input.X < 0f && !top) input.X = 0f;
            if (input.Y > 0f) input.Y = 0f;
        }
        return input != before;
    }

    /// <summary>
    /// Applies a rule with the faces turned into the crane body's directions: the signed yaw about the world up
    /// axis from the body's forward to this group's, both flat, picks the nearest quarter turn. Without a body
    /// the faces are taken as they are.
    /// </summary>
    public bool ClampInputWithCheckRotaion(ref Vector2 input, Transform? craneBaseForward, ClampInputMethod rule)
    {
        var angle = 0f;
        if (craneBaseForward != null)
        {
            var from = Flat(craneBaseForward.forward);
            var to = Flat(transform.forward);
            angle = Vector3.SignedAngle(from, to, Vector3.UnitY);
        }
        forwardAngle = angle;
        if (MathF.Abs(angle) <= 45f) return rule(ref input, forward, backward, left, right, up, down);
        if (MathF.Abs(angle) >= 135f) return rule(ref input, backward, forward, right, left, up, down);
        if (angle > 0f) return rule(ref input, left, right, backward, forward, up, down);
        return rule(ref input, right, left, forward, backward, up, down);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    // ---------------------------------------------------------------- authoring

    /// <summary>The six faces from the direct children of their names, then the size they enclose.</summary>
    public void SearchChildLimitTrigger()
    {
        forward = FindLimitTrigger("Forward");
        backward = FindLimitTrigger("Backward");
        left = FindLimitTrigger("Left");
        right = FindLimitTrigger("Right");
        up = FindLimitTrigger("Up");
        down = FindLimitTrigger("Down");
        GetTriggerCombosSize();
    }

    public void GetTriggerCombosSize()
    {
        var g = limitInterval.X;
        if (right != null) limitSize.X = (MathF.Abs(right.transform.localPosition.X) - g) * 2f;
        if (up != null) limitSize.Y = (MathF.Abs(up.transform.localPosition.Y) - g) * 2f;
        if (forward != null) limitSize.Z = (MathF.Abs(forward.transform.localPosition.Z) - g) * 2f;
    }

    /// <summary>Lays the faces out round <see cref="limitSize"/>: each <see cref="limitInterval"/>.x off the box, .y thick.</summary>
    public void SetTriggerCombosSize()
    {
        var reversed = inReverse;
        SetInverDiretion(false);
        var g = limitInterval.X;
        var t = limitInterval.Y;
        var s = limitSize;
        Lay(forward, new Vector3(0f, 0f, s.Z / 2f + g), new Vector3(s.X, s.Y, t));
        Lay(backward, new Vector3(0f, 0f, -(s.Z / 2f + g)), new Vector3(s.X, s.Y, t));
        Lay(left, new Vector3(-(s.X / 2f + g), 0f, 0f), new Vector3(t, s.Y, s.Z));
        Lay(right, new Vector3(s.X / 2f + g, 0f, 0f), new Vector3(t, s.Y, s.Z));
        Lay(up, new Vector3(0f, s.Y / 2f + g, 0f), new Vector3(s.X, t, s.Z));
        Lay(down, new Vector3(0f, -(s.Y / 2f + g), 0f), new Vector3(s.X, t, s.Z));
        SetInverDiretion(reversed);
    }

    private static void Lay(CraneLimitTrigger? face, Vector3 at, Vector3 scale)
    {
        if (face == null) return;
        face.transform.localPosition = at;
        face.transform.localScale = scale;
    }

    public CraneLimitTrigger? FindLimitTrigger(string childName)
    {
        var child = transform.Find(childName);
        return child != null ? child.GetComponent<CraneLimitTrigger>() : null;
    }
}
