using Gearyard.Engine.Audio;
using JointItems;

namespace Gearyard.Game;

/// <summary>
/// The forklift's mast: the lift follows the lift axis between its limits while the forklift is the driven
/// machine, the motor sound plays while the lift moves in a running level, and the dashboard's indicator always
/// shows the lift's height. The tilt axis is read but moves nothing.
/// </summary>
public class ForkliftControl : Behaviour
{
    public AudioSource? moveSound;
    /// <summary>The mast's tilt joint; nothing moves it.</summary>
    public RotateLocalItem? rootRotationItem;
    /// <summary>The lift joint: its value is the forks' height.</summary>
    public MoveLocalItem? liftMoveItem;
    public Vector2 rootRotationItemInput;
    public Vector2 rootRotationItemInputScale = Vector2.One;
    public Vector2 rootRotationItemSpeed;
    /// <summary>x: the lift input, the axis times the scale.</summary>
    public Vector2 liftMoveItemInput;
    public Vector2 hliftMoveItemScale = Vector2.One;
    /// <summary>x: the lift's speed at full input.</summary>
    public Vector2 liftMoveItemSpeed;
    public string rootRotationItemAxisName = "ForkLiftRootRotationVertical";
    public string liftMoveItemAxisName = "ForkLiftLiftMoveVertical";
    public float controlInputMinOffset = 0.01f;
    public float controlSingleInputMultiValue = 1.5f;
    public WheeledPhysics? carController;
    public ForkliftMachineCtrl? forkliftMachineCtrl;

    protected override void Start()
    {
        if (carController == null) carController = GetComponent<WheeledPhysics>();
        if (forkliftMachineCtrl == null) forkliftMachineCtrl = GetComponent<ForkliftMachineCtrl>();
        if (moveSound != null) SoundSetting.AdditionSoundAudio(moveSound, true);
    }

    protected override void Update()
    {
        if (CanControl()) UpdateControl();
        // A forklift left standing keeps its forks where they are, whatever another driver's lift axis says.
        else if (liftMoveItem != null) liftMoveItem.SetActionDirection(0);

        var rule = CarParkGameRule.single;
        if (rule != null && rule.gameState == CarParkGameRule.GameState.running)
            ToggleMoveSound(TimeManager.scale != 0f && IsForkliftMoveing());

        var ui = forkliftMachineCtrl != null ? forkliftMachineCtrl.ui : null;
        if (ui != null && ui.uIContrMover != null && liftMoveItem != null)
            ui.uIContrMover.FreshPositionWithValue(liftMoveItem.GetPercentValue() / 100f);
    }

    /// <summary>
    /// The forklift is the driven machine: its controller is switched on and has the player's control. The
    /// machines take and give control through the controller's switch, not by disabling it.
    /// </summary>
    public bool CanControl() => carController != null && carController.enabled && carController.canControl;

    /// <summary>One input step: the lift runs toward its end in the axis's direction, at the axis's share of its speed.</summary>
    public void UpdateControl()
    {
        rootRotationItemInput.X = MobileAxisInput.GetAxis(rootRotationItemAxisName) * rootRotationItemInputScale.X;
        liftMoveItemInput.X = MobileAxisInput.GetAxis(liftMoveItemAxisName) * hliftMoveItemScale.X;
        if (MathF.Abs(liftMoveItemInput.Y) < controlInputMinOffset) liftMoveItemInput.Y = 0f;
        ClampSingleInput(ref rootRotationItemInput);
        ClampSingleInput(ref liftMoveItemInput);
        if (liftMoveItem == null) return;
        var direction = MathF.Sign(liftMoveItemInput.X);
        liftMoveItem.actionSpeed = MathF.Abs(liftMoveItemInput.X * liftMoveItemSpeed.X);
        liftMoveItem.SetActionDirection(direction, direction * JointItem.Unbounded);
    }

    public bool IsForkliftMoveing() => liftMoveItem != null && liftMoveItem.InActionState();

    public void ToggleMoveSound(bool playFlag)
    {
        if (moveSound == null) return;
        if (playFlag && !moveSound.isPlaying) moveSound.Play();
        else if (!playFlag && moveSound.isPlaying) moveSound.Stop();
    }

    /// <summary>Of a pair, an axis pushed clearly harder than the other (by the dominance factor) silences the other.</summary>
    public void ClampSingleInput(ref Vector2 input)
    {
        var k = controlSingleInputMultiValue;
        if (MathF.Abs(input.X) > MathF.Abs(input.Y) * k) input.Y = 0f;
        if (MathF.Abs(input.Y) > MathF.Abs(input.X) * k) input.X = 0f;
    }
}
