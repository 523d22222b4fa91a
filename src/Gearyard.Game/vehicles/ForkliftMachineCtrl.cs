using Gearyard.Engine.Audio;
using static Gearyard.Game.MachineSwitches;

namespace Gearyard.Game;

/// <summary>
/// The forklift. Driven, it is the truck shell without wipers or head lamps: its dashboard, the steering wheel,
/// indicators, hazard, horn, engine, radio, reverse and brake lamps and the brake squeal. The mast is worked by
/// <see cref="ForkliftControl"/>; here the camera only follows the forks in the views that ask for it.
/// </summary>
public class ForkliftMachineCtrl : VehicleMachineCtrl
{
    public const string BusInfoTween = "UIBusInfo";
    /// <summary>Full steering turns the wheel this far, degrees.</summary>
    public const float WheelTurn = 50f;
    /// <summary>How fast the wheel turns, degrees per second.</summary>
    public const float WheelSpeed = 150f;

    public Transform? steeringWheel;
    public GameObject? leftBackLight;
    public GameObject? rightBackLight;
    public GameObject? backRunLight;
    public GameObject? breakLight;
    public AudioClip? flashSoundClip;
    public AudioClip? breakSoundClip;
    /// <summary>Indicators: 0 off, 1 left, 2 right, 3 hazard.</summary>
    public int backFlashType;
    public bool backLightIsOn;
    public bool canBreak;
    public AudioSource? flashAudio;
    public AudioSource? breakAudio;
    /// <summary>The steering wheel's angle, degrees.</summary>
    public float nowWheelAngle;
    public WheeledPhysics? carController;
    public Rigidbody? rigidBody;
    public CarControlUI? ctrlui;
    public ForkliftUI? ui;

    // ---------------------------------------------------------------- set-up

    protected override void Start()
    {
        ui = MakeDashboard<ForkliftUI>(this);
        if (ui != null)
        {
            Bind(ui.twoFlashButton, TwoFlash);
            Bind(ui.leftFlashButton, LeftFlash);
            Bind(ui.rightFlashButton, RightFlash);
            if (ui.trumpetButton != null) ui.trumpetButton.onClick.AddListener(OnTrumpet);
            if (ui.cameraButton != null) ui.cameraButton.onClick.AddListener(CameraNextChange);
            // The engine and the radio work as on the crane truck.
            Bind(ui.engineButton, OnEngineStart);
            Bind(ui.audioButton, OnNextAudio);
            ctrlui = ui.GetComponent<CarControlUI>();
        }
        (flashAudio, breakAudio) = LampSounds(gameObject, flashSoundClip, breakSoundClip);
        carController = GetComponent<WheeledPhysics>();
        rigidBody = GetComponent<Rigidbody>();
        Init();
        ChangeToCanControl(false);
    }

    // ---------------------------------------------------------------- the contract

    public override void ChangeToCanControl(bool can)
    {
        base.ChangeToCanControl(can);
        GiveOrTakeControl(can, carController, ui != null ? ui.gameObject : null);
    }

    public override void CameraNextChange()
    {
        StepCameraView(CanControl(), view =>
        {
            if (view == FirstPersonView) UITween.HideTween(BusInfoTween);
            else UITween.ShowTween(BusInfoTween);
        });
        var lift = GetComponent<ForkliftControl>();
        if (CanControl()) FollowViewTarget(followCamera, transform, lift != null && lift.liftMoveItem != null ? lift.liftMoveItem.transform : null);
    }

    public override bool CanControl() => carController != null && carController.canControl;

    public void Change() => ChangeToCanControl(false);

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        var car = carController;
        var dt = Time.deltaTime;
        // Another machine's driver moves the sticks: a parked forklift reads them as at rest.
        var driven = car != null && car.canControl;
        var jump = driven ? JoystickInput.GetAxis("Jump") : 0f;
        var horizontal = driven ? JoystickInput.GetAxis("Horizontal") : 0f;

        ShowGear(ui, backRunLight);
        Switch(breakLight, jump == 1f);
        var along = rigidBody != null ? Vector3.Dot(rigidBody.velocity, transform.forward) : 0f;
        canBreak = BrakeSqueal(jump > 0.5f && useBreakSound, canBreak, breakAudio, along);
        ShowDashboard(ui, car, flashAudio, backFlashType, dt);

        nowWheelAngle = Mathf.MoveTowards(nowWheelAngle, horizontal * WheelTurn, WheelSpeed * dt);
        if (steeringWheel != null)
        {
            var e = steeringWheel.localEulerAngles;
            steeringWheel.localEulerAngles = new Vector3(e.X, e.Y, nowWheelAngle);
        }
    }

    // ---------------------------------------------------------------- indicators, horn, engine, radio

    public void LeftFlash() => StartBackFreash(1);
    public void RightFlash() => StartBackFreash(2);
    public void TwoFlash() => StartBackFreash(3);

    public void StartBackFreash(int type)
    {
        CancelInvoke(nameof(BackFreash));
        if (RestartIndicators(type, ref backFlashType, ref backLightIsOn, leftBackLight, rightBackLight, ui, flashAudio)) InvokeRepeating(nameof(BackFreash), 0.01f, 0.5f);
    }

    /// <summary>One blink phase of the lit indicators.</summary>
    public void BackFreash() => backLightIsOn = BlinkIndicators(backFlashType, backLightIsOn, leftBackLight, rightBackLight, ui);

    public void OnTrumpet() => AudioManager.PlaySound(CarMachineCtrl.HornGroup, 1f);

    public void OnEngineStart()
    {
        if (carController != null) carController.KillOrStartEngine();
    }

    public void OnNextAudio() => ShowSong(ui, MachineRadio.PlayNext());
}
