namespace Gearyard.Game;

/// <summary>The driver figure turns the wheel with the steering: its animator follows "Horizontal" into its turn states.</summary>
public class DriverMan : Behaviour
{
    public const string TurnRight = "DriveTurnRight";
    public const string TurnLeft = "DriveTurnLeft";
    public const string Idle = "IdleDrive";

    public Animator? animator;
    [NonSerialized] private VehicleMachineCtrl? machine;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        machine = GetComponentInParent<VehicleMachineCtrl>();
    }

    protected override void Update()
    {
        if (animator == null) return;
        // A figure in a machine nobody drives keeps still.
        var h = machine == null || machine.CanControl() ? JoystickInput.GetAxis("Horizontal") : 0f;
        var state = h > 0f ? TurnRight : h < 0f ? TurnLeft : Idle;
        if (animator.GetCurrentAnimatorStateInfo(0).name != state && !NextIs(state)) animator.CrossFade(state, 0.1f);
    }

    private bool NextIs(string state) => animator != null && animator.IsInTransition(0) && animator.GetNextAnimatorStateInfo(0).name == state;
}
