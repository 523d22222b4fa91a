using System.Globalization;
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
        if (contrlUITemplate != null)
        {
            var dashboard = Instantiate(contrlUITemplate);
            ui = dashboard.GetComponent<ForkliftUI>();
            if (ui == null) Log.Error(name + ": the dashboard has no ForkliftUI");
        }
        else Log.Error(name + " has no dashboard template");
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
        flashAudio = AudioSourceFactory.NewAudioSource(gameObject, "flashSound", 20f, 100f, 0f, flashSoundClip, true, true, false);
        flashAudio.volume = 0f;
        breakAudio = AudioSourceFactory.NewAudioSource(gameObject, "breakSound", 20f, 100f, 1f, breakSoundClip, false, false, false);
        carController = GetComponent<WheeledPhysics>();
        rigidBody = GetComponent<Rigidbody>();
        Init();
        ChangeToCanControl(false);
    }

    private static void Bind(TwoStateButton? b, Action handler)
    {
        if (b == null) return;
        var button = b.button != null ? b.button : b.GetComponent<Button>();
        if (button != null) button.onClick.AddListener(handler);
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
        if (followCamera == null || !CanControl()) return;
        var lift = GetComponent<ForkliftControl>();
        var data = followCamera.nowFollowData;
        if (data is { useOtherTarget: true } && lift != null && lift.liftMoveItem != null) followCamera.target = lift.liftMoveItem.transform;
        else if (followCamera.target != transform) followCamera.target = transform;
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

        var reverse = ui != null && ui.carRunDir != null && ui.carRunDir.AxisMultiplier != 1f;
        Switch(backRunLight, reverse);
        if (ui != null && ui.dirText != null) ui.dirText.text = reverse ? "R" : "D";

        Switch(breakLight, jump == 1f);

        if (ui != null && ui.engineButton != null && car != null)
        {
            if (car.engineRunning) ui.engineButton.ChangeToSelect();
            else ui.engineButton.ChangeToNormal();
        }
        if (flashAudio != null) flashAudio.volume = backFlashType != 0 ? 1f : 0f;

        var along = rigidBody != null ? Vector3.Dot(rigidBody.velocity, transform.forward) : 0f;
        if (jump > 0.5f && useBreakSound && breakAudio != null && !breakAudio.isPlaying && MathF.Abs(along) < 1f && canBreak)
        {
            canBreak = false;
            breakAudio.Play();
        }
        if (MathF.Abs(along) > 2f) canBreak = true;

        if (ui != null)
        {
            var speed = car != null ? car.speed : 0f;
            if (ui.waterArrow != null) ui.waterArrow.localRotation = Quaternion.RotateTowards(ui.waterArrow.localRotation, Quaternion.Euler(0f, 0f, speed < 10f ? 0f : -40f), dt);
            if (ui.rpmArrow != null) ui.rpmArrow.localRotation = Quaternion.Euler(0f, 0f, (car != null ? car.engineRPM : 0f) * -0.02f);
            if (ui.speedArrow != null) ui.speedArrow.localRotation = Quaternion.Euler(0f, 0f, speed * 1.5f * -1.375f);
            if (ui.speedText != null) ui.speedText.text = ((int)(speed * 1.5f)).ToString(CultureInfo.InvariantCulture) + "KM/H";
        }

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
        Switch(leftBackLight, false);
        Switch(rightBackLight, false);
        backLightIsOn = false;
        CancelInvoke(nameof(BackFreash));
        foreach (var b in IndicatorButtons(ui))
            if (b != null) b.ChangeToNormal();
        if (type == backFlashType)
        {
            backFlashType = 0;
            return;
        }
        if (flashAudio != null)
        {
            flashAudio.Stop();
            flashAudio.Play();
        }
        backFlashType = type;
        InvokeRepeating(nameof(BackFreash), 0.01f, 0.5f);
    }

    /// <summary>One blink phase of the lit indicators.</summary>
    public void BackFreash()
    {
        var on = !backLightIsOn;
        if (backFlashType is 1 or 3) Switch(leftBackLight, on);
        if (backFlashType is 2 or 3) Switch(rightBackLight, on);
        Select(IndicatorButton(ui, backFlashType), on);
        backLightIsOn = on;
    }

    public void OnTrumpet() => AudioManager.PlaySound(CarMachineCtrl.HornGroup, 1f);

    public void OnEngineStart()
    {
        if (carController != null) carController.KillOrStartEngine();
    }

    public void OnNextAudio() => ShowSong(ui, MachineRadio.PlayNext());
}
