namespace Gearyard.Game;

/// <summary>
/// The catch zone on the forks. A box that comes into it glides into the carrying pose on the forks in a
/// second, held still for the first half, and the drop area of its colour starts to pulse; when that box leaves
/// the zone it is let go and the pulse stops. After each catch or release the zone rests for
/// <see cref="waitTime"/> seconds.
/// </summary>
public class ForkliftGoodPositionFix : Behaviour
{
    public const float GlideTime = 1f;
    public const float HoldTime = 0.5f;

    /// <summary>How the zone is drawn while laying out a machine.</summary>
    public Color AreaColor = new(0f, 1f, 0f, 1f);
    /// <summary>The carrying pose of a box on the forks.</summary>
    public Transform? fixPosition;
    public bool canUse = true;
    /// <summary>The rest after a catch or a release, seconds.</summary>
    public float waitTime = 1f;
    /// <summary>What is left of the rest.</summary>
    public float times = 1f;
    /// <summary>The box caught last, while it is on the forks.</summary>
    public ForkliftBox? forkliftBox;
    public ForkliftMode? forkliftMode;
    /// <summary>The box held still (kinematic) for the first half of its glide.</summary>
    public GameObject? target;

    [NonSerialized] private Collider[] gliding = Array.Empty<Collider>();

    protected override void Update()
    {
        if (canUse) return;
        times -= Time.deltaTime;
        if (times > 0f) return;
        canUse = true;
        times = waitTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canUse || !other.CompareTag(SRTags.ForkliftBox)) return;
        var box = other.GetComponentInParent<ForkliftBox>();
        if (box == null || box.isOnForklift) return;
        // One box at a time: a second one would be glided into the place the first one sits in.
        if (forkliftBox != null && forkliftBox.isOnForklift) return;
        forkliftBox = box;
        SetStored(box.gameObject);
        canUse = false;
        Pulse(box.id, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(SRTags.ForkliftBox)) return;
        var box = other.GetComponentInParent<ForkliftBox>();
        // Only the caught box lets the zone go, and it is let go even during the rest, so it can be caught again.
        if (box == null || box != forkliftBox) return;
        SetUnStored(box.gameObject);
        canUse = false;
        times = waitTime;
        Pulse(box.id, false);
        forkliftBox = null;
    }

    /// <summary>The box glides to the carrying pose on the forks, still for the first half of the way.</summary>
    public void SetStored(GameObject obj)
    {
        var t = obj.transform;
        var body = obj.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.velocity = Vector3.Zero;
            body.isKinematic = true;
        }
        target = obj;
        CancelInvoke(nameof(SetisKinematicFalse));
        Invoke(nameof(SetisKinematicFalse), HoldTime);
        if (body != null) body.angularVelocity = Vector3.Zero;
        var box = obj.GetComponent<ForkliftBox>();
        if (box != null) box.isOnForklift = true;
        Glide(t, body);
    }

    // The carrying pose moves with the forklift, so the glide aims at where the pose is now, every frame. On the
    // way the box's feet (its colliders below its own object, a pallet's runners) are off, so they cannot catch
    // on the forks; its own collider stays on, for the zones that watch it.
    private void Glide(Transform box, Rigidbody? body)
    {
        var pose = fixPosition;
        if (pose == null) return;
        Tweening.Kill(box);
        RestoreFeet();
        gliding = box.GetComponentsInChildren<Collider>().Where(c => c.transform != box && c.enabled && !c.isTrigger).ToArray();
        foreach (var c in gliding) c.enabled = false;
        var fromPosition = box.position;
        var fromRotation = box.rotation;
        Tweening.Value(0f, 1f, GlideTime, k =>
        {
            if (box == null || pose == null) return;
            box.SetPositionAndRotation(Vector3.LerpClamped(fromPosition, pose.position, k), Quaternion.Slerp(fromRotation, pose.rotation, Math.Clamp(k, 0f, 1f)));
            // Placed by hand, a box let go early must not gather speed it would hit the forks with.
            if (body != null && !body.isKinematic)
            {
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
            }
        }).SetTarget(box).OnComplete(RestoreFeet);
    }

    private void RestoreFeet()
    {
        foreach (var c in gliding)
            if (c != null) c.enabled = true;
        gliding = Array.Empty<Collider>();
    }

    protected override void OnDestroy() => RestoreFeet();

    public void SetisKinematicFalse()
    {
        if (target == null) return;
        var body = target.GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = false;
        target = null;
    }

    /// <summary>The box leaves the forks.</summary>
    public void SetUnStored(GameObject obj)
    {
        var box = obj.GetComponent<ForkliftBox>();
        if (box != null) box.isOnForklift = false;
        // A box taken off before the end of its glide stays where it is.
        Tweening.Kill(obj.transform);
        RestoreFeet();
        if (target == obj) SetisKinematicFalse();
    }

    /// <summary>The drop area of that colour starts or stops its pulse, when the scene has the forklift mode.</summary>
    private void Pulse(int colour, bool on)
    {
        if (forkliftMode == null) forkliftMode = FindObjectOfType<ForkliftMode>();
        if (forkliftMode == null) return;
        var area = forkliftMode.AreaOf(colour);
        var anim = area != null ? area.matColorAnim : null;
        if (anim == null) return;
        if (on) anim.StartMaterialAnimation();
        else anim.StopMaterialAnimation();
    }
}
