/*
 * Start looks up the main camera and its own transform once; Update then turns the object every
 * frame from their two positions.
 */
namespace Gearyard.Game;

/// <summary>Keeps its face turned away from (or, with <see cref="direction"/> -1, towards) the main camera, upright.</summary>
public class FaceToMainCamera : Behaviour
{
    public bool requireMainCamera = true;
    public Transform? target;
    public Transform? current;
    public Vector3 targetForward;
    public int direction = 1;

    protected override void Start()
    {
        if (requireMainCamera)
        {
            var cam = Camera.main;
            if (cam != null) target = cam.transform;
        }
        current = transform;
    }

    protected override void Update()
    {
        if (target == null || current == null) return;
        // With the camera at (0, 5, 0) and the object at (0, 1, 4), this gives (0, 0, 4).
        targetForward = ((current.position - target.position) * direction) with { Y = 0f };
        // Straight above or below the camera almost no direction is left to normalize, so the last
        // facing stays.
        if (targetForward.LengthSquared() > 1e-6f) current.forward = Vector3.Normalize(targetForward);
    }
}
