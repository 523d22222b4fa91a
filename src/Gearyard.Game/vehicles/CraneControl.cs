using Gearyard.Engine.Audio;
using JointItems;

namespace Gearyard.Game;

/// <summary>
/// The slewing crane on the crane truck: it unfolds and folds with two joint sequences, and while unfolded
/// reads the four crane sticks every frame, shapes the input (a dead zone, one dominant axis per pair), stops
/// every move that would push the disc or the hooked box into what it touches, keeps the cord between a
/// shortest and a longest length, drives the slew, arm, telescope and cord joints, makes the disc follow the
/// cord's end and plays the motor while anything moves.
/// </summary>
public class CraneControl : Behaviour
{
    public const string RootItemTag = SRTags.craneRootItem;

    public WheeledPhysics? _carController;
    /// <summary>Unfolded (crane mode): set when the unfold ends, cleared when a fold begins.</summary>
    public bool inOpenState;
    /// <summary>While set the crane takes no input and the disc's sensors rest.</summary>
    public bool inSequenceAtion;
    /// <summary>The crane takes input; false after a fold.</summary>
    public bool canControl = true;
    public bool inMoveingCrane;
    public float controlInputMinOffset = 0.01f;
    public float controlSingleInputMultiValue = 1.5f;
    public AudioSource? moveSound;
    public RotateLocalItem? body;
    public RotateLocalItem? hander;
    public LineItem? stretchHander;
    public JointItemSequenceAction? openCraneSequenceAction;
    public JointItemSequenceAction? closeCraneSequenceAction;
    public DiscControl? disc;
    public Transform? discArmConnectTarget;
    public Transform? discArmConnectRoot;
    /// <summary>The cord; its value is the cord's length.</summary>
    public MoveLocalItem? discCrodItem;
    /// <summary>x the shortest, y the longest cord, worked out every frame in crane mode.</summary>
    public Vector2 discCrodLimit;
    public float discMinGroudOffset = 0.01f;
    public float discCrodOpenMinLength = 1f;
    public float discCrodCargoAdditionLimitPercent = 0.5f;
    public Vector3 discNowSmoothDampSpeed;
    public float discSmoothDampDuration = 0.5f;
    public Vector3 cargoTargetRotation;
    /// <summary>x slew, y arm, after shaping and clamping.</summary>
    public Vector2 craneRotationInput;
    public Vector2 craneRotationInputScale = Vector2.One;
    /// <summary>Joint speeds of the slew (x) and the arm (y) at full input.</summary>
    public Vector2 craneRotationItemSpeed;
    /// <summary>x telescope, y cord (positive lengthens).</summary>
    public Vector2 handerStretchInput;
    public Vector2 handerStretchInputScale = Vector2.One;
    public Vector2 handerStretchItemSpeed;
    public string bodyRotationAxisName = "CraneHorizontal";
    public string armRotationAxisName = "CraneArmVertical";
    public string armStretchAxisName = "CraneStretchVertical";
    public string craneCordAxisName = "CraneCordVertical";
    public Transform? craneRootItem;
    public Transform? targetParent;
    public Vector3 craneItemLocalPosition;
    public Vector3 craneItemLocalRotaiton;
    public Rigidbody? craneRigid;
    public bool isRotateCargo = true;
    public Cargocontrol? loadedCargo;
    [NonSerialized] public Action? changeControlFinishAction;
    [NonSerialized] public Action? openHandersFinishAction;
    [NonSerialized] public Action? closeHandersFinishAction;

    // Whether the crane's parts were detached once, so the parent to return to is known.
    [NonSerialized] private bool detachedOnce;

    public WheeledPhysics? carController
    {
        get
        {
            if (_carController == null) _carController = GetComponent<WheeledPhysics>();
            return _carController;
        }
    }

    protected override void Start()
    {
        if (disc != null)
        {
            disc.crane = this;
            disc.currentCargo = null;
            disc.FreshDiscShadow();
        }
        ResetJointItemActionSpeed();
        if (moveSound != null) SoundSetting.AdditionSoundAudio(moveSound, true);
    }

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        if (canControl)
        {
            if (inOpenState)
            {
                CaculateCordLengthLimit();
                if (discCrodItem != null && discCrodItem.InActionState() && isRotateCargo && loadedCargo != null)
                    loadedCargo.transform.rotation = Quaternion.Euler(cargoTargetRotation);
                if (!inSequenceAtion) UpdateControl();
            }
            FollowCord();
        }
        inMoveingCrane = IsCraneMoveing();
        ToggleMoveSound(MotorShouldRun());
    }

    /// <summary>
    /// The cord's top goes to the arm tip and the disc to the cord's end, smoothed so it sways a little. While
    /// the crane is folded and still the disc sits on the cord's end: smoothing it there would leave it
    /// trailing metres behind a truck on the road.
    /// </summary>
    private void FollowCord()
    {
        if (discArmConnectRoot != null && discArmConnectTarget != null) discArmConnectRoot.position = discArmConnectTarget.position;
        if (disc == null || discCrodItem == null) return;
        if (discArmConnectRoot != null) disc.transform.rotation = discArmConnectRoot.rotation;
        var end = discCrodItem.transform.position;
        if (!inOpenState && !IsCraneInProsess())
        {
            disc.transform.position = end;
            discNowSmoothDampSpeed = Vector3.Zero;
            return;
        }
        disc.transform.position = Vector3.SmoothDamp(disc.transform.position, end, ref discNowSmoothDampSpeed, discSmoothDampDuration, float.PositiveInfinity, Time.deltaTime);
    }

    private bool MotorShouldRun()
    {
        var car = carController;
        if (car == null || !inMoveingCrane) return false;
        // Asks the scene's registry without making one: a crane moving in a scene without one is nobody's machine.
        var registry = UserVehicles.Existing;
        if (registry == null || registry.nowUserCar != car.gameObject) return false;
        var rule = CarParkGameRule.single;
        return rule != null && rule.gameState == CarParkGameRule.GameState.running;
    }

    public void ToggleMoveSound(bool playFlag)
    {
        if (moveSound == null) return;
        if (playFlag && !moveSound.isPlaying) moveSound.Play();
        else if (!playFlag && moveSound.isPlaying) moveSound.Stop();
    }

    public bool IsCraneInProsess()
        => (openCraneSequenceAction != null && openCraneSequenceAction.inSequenceActionState)
           || (closeCraneSequenceAction != null && closeCraneSequenceAction.inSequenceActionState);

    public bool IsCraneMoveing()
    {
        var moving = IsCraneInProsess()
                     || (body != null && body.InActionState())
                     || (hander != null && hander.InActionState())
                     || (stretchHander != null && stretchHander.InActionState())
                     || (discCrodItem != null && discCrodItem.InActionState());
        inMoveingCrane = moving;
        return moving;
    }

    /// <summary>
    /// The longest cord reaches from the arm tip to just above height 0 (less the hooked box's height); the
    /// shortest follows the tangent of the arm's angle under a hooked box (longer as the arm rises, shorter once
    /// it leans past upright), so a long box cannot swing into the arm. The shortest never exceeds the longest.
    /// </summary>
    public void CaculateCordLengthLimit()
    {
        var box = disc != null ? disc.currentCargo : null;
        var tip = discArmConnectTarget != null ? discArmConnectTarget.position.Y : 0f;
        var max = tip - discMinGroudOffset;
        if (box != null) max -= box.height;
        var min = discCrodOpenMinLength;
        if (box != null && hander != null)
        {
            var tan = MathF.Tan(hander.GetCurrentValue() * Mathf.Deg2Rad);
            if (float.IsFinite(tan)) min += discCrodCargoAdditionLimitPercent * tan * (box.length * 0.5f);
        }
        discCrodLimit = new Vector2(MathF.Min(min, max), max);
    }

    public void ResetJointItemActionSpeed()
    {
        if (body != null) body.actionSpeed = craneRotationItemSpeed.X;
        if (hander != null) hander.actionSpeed = craneRotationItemSpeed.Y;
        if (stretchHander != null) stretchHander.actionSpeed = handerStretchItemSpeed.X;
        if (discCrodItem != null) discCrodItem.actionSpeed = handerStretchItemSpeed.Y;
    }

    // ---------------------------------------------------------------- the input step

    public void UpdateControl()
    {
        if (!canControl || !inOpenState || inSequenceAtion) return;
        var slew = JoystickInput.GetAxis(bodyRotationAxisName) * craneRotationInputScale.X;
        var arm = JoystickInput.GetAxis(armRotationAxisName) * craneRotationInputScale.Y;
        var tele = JoystickInput.GetAxis(armStretchAxisName) * handerStretchInputScale.X;
        // Pushing the cord stick up winds the cord in.
        var cord = string.IsNullOrEmpty(craneCordAxisName) ? handerStretchInput.Y : -(JoystickInput.GetAxis(craneCordAxisName) * handerStretchInputScale.Y);

        slew = DeadZone(slew);
        arm = DeadZone(arm);
        tele = DeadZone(tele);
        cord = DeadZone(cord);
        craneRotationInput = new Vector2(slew, arm);
        handerStretchInput = new Vector2(tele, cord);
        ClampSingleInput(ref craneRotationInput);
        ClampSingleInput(ref handerStretchInput);

        if (disc != null)
        {
            foreach (var combos in disc.triggerCombos)
            {
                if (combos == null) continue;
                combos.ClampBodyRotationInput(ref craneRotationInput, null);
                combos.ClampStretchInput(ref handerStretchInput, null);
            }
            var box = disc.currentCargo;
            if (box != null && box.triggerCombos != null)
            {
                var basis = body != null ? body.transform : null;
                box.triggerCombos.ClampBodyRotationInput(ref craneRotationInput, basis);
                box.triggerCombos.ClampStretchInput(ref handerStretchInput, basis);
            }
        }

        if (body != null)
        {
            var d = Direction(craneRotationInput.X);
            body.actionSpeed = MathF.Abs(craneRotationInput.X * craneRotationItemSpeed.X);
            body.SetActionDirection(d, d * JointItem.Unbounded);
        }

        if (hander != null)
        {
            var d = Direction(craneRotationInput.Y);
            hander.actionSpeed = MathF.Abs(craneRotationInput.Y * craneRotationItemSpeed.Y);
            if (discCrodItem != null)
            {
                var length = discCrodItem.GetCurrentValue();
                // Lowering the arm lowers the longest cord, raising it may raise the shortest: the cord follows first.
                if (d < 0 && length > discCrodLimit.Y)
                {
                    discCrodItem.SetTargetValue(discCrodLimit.Y, true);
                    d = 0;
                }
                else if (d > 0 && length < discCrodLimit.X)
                {
                    discCrodItem.SetTargetValue(discCrodLimit.X, true);
                    d = 0;
                }
            }
            hander.SetActionDirection(d, d * JointItem.Unbounded);
        }

        if (stretchHander != null)
        {
            var d = Direction(handerStretchInput.X);
            stretchHander.actionSpeed = MathF.Abs(handerStretchInput.X * handerStretchItemSpeed.X);
            stretchHander.SetActionDirection(d, d * JointItem.Unbounded);
        }

        if (discCrodItem != null)
        {
            var d = Direction(handerStretchInput.Y);
            discCrodItem.actionSpeed = MathF.Abs(handerStretchInput.Y * handerStretchItemSpeed.Y);
            var length = discCrodItem.GetCurrentValue();
            if (d > 0 && length > discCrodLimit.Y)
            {
                discCrodItem.SetTargetValue(discCrodLimit.Y, true);
                d = 0;
            }
            else if (d < 0 && length < discCrodLimit.X)
            {
                discCrodItem.SetTargetValue(discCrodLimit.X, true);
                d = 0;
            }
            discCrodItem.SetActionDirection(d, d * JointItem.Unbounded);
        }
    }

    private float DeadZone(float v) => MathF.Abs(v) < controlInputMinOffset ? 0f : v;

    private static int Direction(float v) => v > 0f ? 1 : v < 0f ? -1 : 0;

    /// <summary>Of a pair, an axis pushed clearly harder than the other (by the dominance factor) silences the other.</summary>
    public void ClampSingleInput(ref Vector2 input)
    {
        var k = controlSingleInputMultiValue;
        if (MathF.Abs(input.X) > MathF.Abs(input.Y) * k) input.Y = 0f;
        if (MathF.Abs(input.Y) > MathF.Abs(input.X) * k) input.X = 0f;
    }

    // ---------------------------------------------------------------- unfolding and folding

    /// <summary>Into crane mode (unfold) or back to driving (fold); a hooked box is dropped first. Already there, the callback runs at once.</summary>
    public void ChangeControl(bool isCraneMode, Action? callBack)
    {
        if (disc != null && disc.currentCargo != null) disc.ForceUnLoad();
        changeControlFinishAction = callBack;
        if (inOpenState != isCraneMode)
        {
            if (isCraneMode) OpenHanders(FinishChange);
            else CloseHanders(FinishChange);
            return;
        }
        canControl = isCraneMode;
        callBack?.Invoke();
    }

    private void FinishChange() => changeControlFinishAction?.Invoke();

    public void OpenHanders() => OpenHanders(null);

    public void OpenHanders(Action? callBack)
    {
        DealCraneParent(true);
        canControl = true;
        openHandersFinishAction = callBack;
        ResetJointItemActionSpeed();
        if (openCraneSequenceAction != null) openCraneSequenceAction.BeginSequenceAction(OpenFinished);
        if (disc != null) disc.ClearAllTriggerCombos();
    }

    private void OpenFinished()
    {
        inOpenState = true;
        if (disc != null) disc.FreshDiscShadow();
        var after = openHandersFinishAction;
        openHandersFinishAction = null;
        after?.Invoke();
    }

    public void CloseHanders() => CloseHanders(null);

    public void CloseHanders(Action? callBack)
    {
        DealCraneParent(false);
        closeHandersFinishAction = callBack;
        inOpenState = false;
        if (disc != null) disc.FreshDiscShadow();
        ResetJointItemActionSpeed();
        if (closeCraneSequenceAction != null) closeCraneSequenceAction.BeginSequenceAction(CloseFinished);
    }

    private void CloseFinished()
    {
        canControl = false;
        var after = closeHandersFinishAction;
        if (after is null) return;
        closeHandersFinishAction = null;
        var car = carController;
        if (car != null) car.canControl = true;
        after();
    }

    /// <summary>
    /// Unfolding stops the truck and lifts the crane's moving parts out of it onto a still body of their own;
    /// folding puts them back where they were.
    /// </summary>
    public void DealCraneParent(bool openFlag)
    {
        if (openFlag)
        {
            var car = carController;
            if (car != null)
            {
                car.canControl = false;
                car.speed = 0f;
                var rb = car.GetComponent<Rigidbody>();
                if (rb != null && !rb.isKinematic) rb.velocity = Vector3.Zero;
            }
            if (craneRootItem == null) return;
            if (!detachedOnce)
            {
                detachedOnce = true;
                targetParent = craneRootItem.parent;
                craneItemLocalPosition = craneRootItem.localPosition;
                craneItemLocalRotaiton = craneRootItem.localEulerAngles;
            }
            // A second request while unfolding keeps the one body.
            if (craneRigid == null)
            {
                craneRigid = craneRootItem.gameObject.AddComponent<Rigidbody>();
                craneRigid.constraints = RigidbodyConstraints.FreezeAll;
            }
            craneRootItem.SetParent(null, true);
            craneRootItem.gameObject.tag = RootItemTag;
            return;
        }
        if (craneRigid != null) Destroy(craneRigid);
        craneRigid = null;
        if (craneRootItem == null || !detachedOnce) return;
        craneRootItem.SetParent(targetParent, false);
        craneRootItem.localPosition = craneItemLocalPosition;
        craneRootItem.localEulerAngles = craneItemLocalRotaiton;
    }
}
