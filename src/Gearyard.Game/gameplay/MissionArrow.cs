namespace Gearyard.Game;

/// <summary>
/// The 3D arrow over the player's machine that points at the nearest task target. It hides when the target is
/// nearer than 20 or farther than 5000 units, and tilts a little as the machine turns away from it.
/// </summary>
public class MissionArrow : Behaviour
{
    public const float NearLimit = 20f;
    public const float FarLimit = 5000f;

    /// <summary>What the arrow sits on; the current machine when none is set.</summary>
    public Transform? target;
    public Transform? lookTarget;
    public Vector3 angleOffset;
    public float value1 = 15f;
    public float value2 = 20f;
    public bool show = true;
    public Material? arrowMat;
    /// <summary>How far above the machine's roof the arrow floats (or above its anchor, when one is set).</summary>
    public float floatHeight = 1.2f;

    // The roof height over the machine's origin, measured once per machine from its solid colliders.
    [NonSerialized] private Transform? measured;
    [NonSerialized] private float roof;
    public Vector3 point;
    public Vector3 point2;

    protected override void LateUpdate()
    {
        var on = target != null ? target : CurrentMachine();
        if (lookTarget == null || on == null)
        {
            transform.localScale = Vector3.Zero;
            return;
        }
        transform.position = Anchor(on);
        transform.LookAt(lookTarget.position);
        transform.eulerAngles = new Vector3(0f, transform.eulerAngles.Y, 0f);
        transform.Rotate(angleOffset);

        point = lookTarget.position with { Y = transform.position.Y };
        var d = Vector3.Distance(point, transform.position);
        var visible = show && d >= NearLimit && d <= FarLimit;
        transform.localScale = visible ? Vector3.One : Vector3.Zero;

        var a = Flat(on.forward);
        var b = Flat(transform.forward);
        var angle = Vector3.Angle(a, b);
        var t = MathF.Abs(angle - 90f) / 90f;
        angleOffset.X = value1 * t;
        angleOffset.Z = value2 * (1f - t);
    }

    /// <summary>Over a set anchor, else over the machine, just above its roof.</summary>
    private Vector3 Anchor(Transform on)
    {
        if (target != null) return on.position + new Vector3(0f, floatHeight, 0f);
        if (measured != on)
        {
            measured = on;
            roof = 3f;
            var top = float.MinValue;
            foreach (var c in on.GetComponentsInChildren<Collider>())
                if (!c.isTrigger && c is not WheelCollider) top = MathF.Max(top, c.bounds.max.Y);
            if (top > float.MinValue) roof = top - on.position.Y;
        }
        return on.position + new Vector3(0f, roof + floatHeight, 0f);
    }

    private static Transform? CurrentMachine()
    {
        var car = UserVehicles.GetSington().nowUserCar;
        return car != null ? car.transform : null;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var f = v with { Y = 0f };
        return f.LengthSquared() > 1e-8f ? Vector3.Normalize(f) : Vector3.UnitZ;
    }

    public void ChangeColor(Color color)
    {
        if (arrowMat != null) arrowMat.SetColor("_Color", color);
    }
}
