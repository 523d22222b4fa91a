namespace Gearyard.Game;

/// <summary>
/// The ground probe people and props stand by: the highest solid thing within a short distance above or
/// below a point (a trigger counts only when its object is named as ground). It can also set its own or
/// another object down on the ground.
/// </summary>
public class SetGroundPosition : Behaviour
{
    public LayerMask groundLayer = new(SRLayerMask.Ground);
    /// <summary>Half the probe's height.</summary>
    public int groundDetectOffset = 1;
    /// <summary>Height above the ground an object is set at.</summary>
    public float upOffset = 0.05f;
    public bool setTOGroundOnWake;
    public bool setTOGroundStart;
    /// <summary>Where the last placement put its object.</summary>
    public Vector3 groundPosiiton;

    protected override void Awake()
    {
        if (setTOGroundOnWake) SetTOGround();
    }

    protected override void Start()
    {
        if (setTOGroundStart) SetTOGround();
    }

    /// <summary>
    /// The highest hit of a ray from <paramref name="detectOffset"/> above the point to as far below it that is
    /// solid, or a trigger whose object's name holds "Ground"; the bottom of the probe when nothing counts.
    /// </summary>
    public static Vector3 GetGroundPosition(Vector3 sourcePosition, float detectOffset, int layerMask)
    {
        var up = Vector3.UnitY;
        var result = sourcePosition - up * detectOffset;
        var hits = Physics.RaycastAll(sourcePosition + up * detectOffset, -up, 2f * detectOffset, layerMask, QueryTriggerInteraction.Collide);
        foreach (var hit in hits)
        {
            var c = hit.collider;
            if (c == null) continue;
            var counts = !c.isTrigger || c.gameObject.name.Contains("Ground", StringComparison.Ordinal);
            if (counts && hit.point.Y > result.Y) result = hit.point;
        }
        return result;
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition) => GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    public void SetTOGround() => SetToGroundPosiiton(gameObject, upOffset);

    /// <summary>Sets an object down on the ground below it, hidden while probing so it does not find itself.</summary>
    public void SetToGroundPosiiton(GameObject? targetObject, float targetUpOffset)
    {
        if (targetObject == null) return;
        var wasActive = targetObject.activeSelf;
        targetObject.SetActive(false);
        groundPosiiton = GetGroundPosition(targetObject.transform.position) + Vector3.UnitY * targetUpOffset;
        targetObject.transform.position = groundPosiiton;
        targetObject.SetActive(wasActive);
    }
}
