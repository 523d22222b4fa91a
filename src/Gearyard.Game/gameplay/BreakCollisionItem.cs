namespace Gearyard.Game;

/// <summary>
/// A prop that stands still until something with a body comes near (into its trigger volume) or hits it: then
/// it gets a body of its own and can be pushed about. Some seconds after the last thing left, a prop that was
/// only pushed settles where it stands again; one that was hit is gone.
/// </summary>
public class BreakCollisionItem : Behaviour
{
    public Transform? com;
    public float checkTime = 5f;
    /// <summary>The running countdown; 0 or less is stopped.</summary>
    public float checkTimeLeft = 5f;
    public bool isHit;
    public List<Collider> triggerInList = new();
    public float mass = 10f;
    public Rigidbody? currentRigidbody;

    protected override void Awake()
    {
        if (com == null) com = transform;
    }

    /// <summary>A solid collider with a body on itself or a parent, not the prop's own.</summary>
    private bool Counts(Collider? other)
        => other != null && !other.isTrigger && other.attachedRigidbody != null && !other.transform.IsChildOf(transform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Counts(other) || triggerInList.Contains(other)) return;
        triggerInList.Add(other);
        checkTimeLeft = -1f;
        if (triggerInList.Count == 1) AddBody();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Counts(other) || !triggerInList.Remove(other)) return;
        if (triggerInList.Count == 0) checkTimeLeft = checkTime;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.rigidbody == null) return;
        isHit = true;
        checkTimeLeft = checkTime;
        AddBody();
    }

    private void AddBody()
    {
        if (currentRigidbody != null) return;
        currentRigidbody = gameObject.AddComponent<Rigidbody>();
        currentRigidbody.mass = mass;
        currentRigidbody.velocity = Vector3.Zero;
        currentRigidbody.angularVelocity = Vector3.Zero;
    }

    protected override void Update()
    {
        // A collider destroyed inside the volume never leaves it: its going empties the volume as leaving would.
        if (triggerInList.Count > 0 && triggerInList.RemoveAll(c => c == null) > 0 && triggerInList.Count == 0) checkTimeLeft = checkTime;
        if (checkTimeLeft <= 0f) return;
        checkTimeLeft -= Time.deltaTime;
        if (checkTimeLeft > 0f) return;
        if (isHit)
        {
            Destroy(gameObject);
            return;
        }
        if (currentRigidbody != null) Destroy(currentRigidbody);
        currentRigidbody = null;
    }
}
