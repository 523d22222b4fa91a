using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A hot-air balloon drifting over the city: it takes a random size when it starts, drifts from one of its
/// destinations to another, and keeps turning its face away from (or towards) the main camera.
/// </summary>
public class HotairBalloonAutoMove : Behaviour
{
    public const float ArriveDistance = 5f;

    public bool requireMainCamera = true;
    public Vector3 targetForward;
    /// <summary>1 faces away from the target, -1 towards it.</summary>
    public int direction = 1;
    public Transform? target;
    public Transform? current;
    public bool useAutoMove;
    public Vector3 dest;
    /// <summary>Units per second.</summary>
    public float moveSpeed = 20f;
    public List<Transform> bolloonPositions = new();
    public float minScale = 0.5f;
    public float maxScale = 3f;

    protected override void Start()
    {
        var s = Rng.Range(minScale, maxScale) * transform.localScale.X;
        transform.localScale = new Vector3(s, s, s);
        if (requireMainCamera)
        {
            var cam = Camera.main;
            if (cam != null) target = cam.transform;
        }
        current = transform;
        dest = RandomDestination();
        StartCoroutine(Face());
    }

    private IEnumerator Face()
    {
        var wait = new WaitForSeconds(0.1f);
        while (true)
        {
            if (target != null && current != null)
            {
                targetForward = (current.position - target.position) * direction;
                targetForward = targetForward with { Y = 0f };
                if (targetForward.LengthSquared() > 1e-6f) current.forward = Vector3.Normalize(targetForward);
            }
            yield return wait;
        }
    }

    protected override void Update()
    {
        if (!useAutoMove) return;
        if (Vector3.Distance(transform.position, dest) > ArriveDistance)
            transform.position = Vector3.MoveTowards(transform.position, dest, moveSpeed * Time.deltaTime);
        else dest = RandomDestination();
    }

    /// <summary>One of the destinations, or where it is when it has none.</summary>
    public Vector3 RandomDestination()
    {
        bolloonPositions.RemoveAll(p => p == null);
        return bolloonPositions.Count == 0 ? transform.position : bolloonPositions[Rng.Range(0, bolloonPositions.Count)].position;
    }
}
