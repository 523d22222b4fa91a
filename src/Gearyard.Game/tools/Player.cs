namespace Gearyard.Game;

/// <summary>
/// The walking test character: "Vertical" walks it forward and back, "Horizontal" turns it, its body turns to
/// face the way it walks, and its animator hears "Walk" and "Stand". Its fall speed only ever grows.
/// </summary>
public class Player : Behaviour
{
    public Animator? animator;
    public CharacterController? controller;
    public Transform? body;
    public float speed = 6f;
    public float gravity = 20f;
    public PlayerState state = PlayerState.stand;
    public Vector3 moveDirection;

    protected override void Start()
    {
        if (controller == null) controller = GetComponent<CharacterController>();
    }

    protected override void Update()
    {
        var v = Input.GetAxis("Vertical");
        var h = Input.GetAxis("Horizontal");
        var dt = Time.deltaTime;
        var forward = transform.forward;
        moveDirection = new Vector3(speed * v * forward.X, moveDirection.Y + speed * v * forward.Y - gravity * dt, speed * v * forward.Z);

        if (body != null && v != 0)
            body.localRotation = Quaternion.Slerp(body.localRotation, Quaternion.Euler(0, v > 0 ? 0 : 180, 0), dt * 5);
        if (v < 0) h = -h;
        transform.Rotate(Vector3.UnitY, h * 100 * dt);

        var now = v != 0 || h != 0 ? PlayerState.walk : PlayerState.stand;
        if (now != state)
        {
            state = now;
            if (animator != null) animator.SetTrigger(now == PlayerState.walk ? "Walk" : "Stand");
        }
        if (controller != null) controller.Move(moveDirection * dt);
    }
}
