/*
 * Start instantiates the dashboard, binds its buttons to the handlers below, creates the indicator
 * and brake sounds and leaves the vehicle without control. Update then copies input, controller
 * and rigid body state into lamps, needles, texts and sounds each frame. The handlers change small
 * state fields such as backFlashType and carLightState, and show the result at once on lamps and
 * buttons. Blinking and the reversing beep run as repeating calls scheduled by method name, so
 * each must be cancelled by the same name. Dashboard and cockpit parts are optional, hence the
 * null checks around them.
 */
using System.Globalization;
using Gearyard.Engine.Audio;
using static Gearyard.Game.MachineSwitches;

namespace Gearyard.Game;

/// <summary>
/// Cars, buses and trucks. The wheeled controller on the same object drives; this runs everything around it:
/// the dashboard and its buttons, the cockpit's needles, texts and steering wheel, the lamps (indicators,
/// hazard, near and far beams, brake and reverse) and their copy on a coupled trailer, wipers, horn, engine
/// start and stop, radio, brake squeal, the truck's reversing beep and the speed lines.
/// </summary>
public class CarMachineCtrl : VehicleMachineCtrl
{
    public const string BusInfoTween = "UIBusInfo";
    public const string HornGroup = "TruckSiren";
    public const string BeepGroup = "CarBackSound";

    public GameObject? leftBackLight;
    public GameObject? rightBackLight;
    /// <summary>The reverse lamp; may be none.</summary>
    public GameObject? backRunLight;
    public GameObject? breakLight;
    public Transform? swperRight;
    public Transform? swperLeft;
    public GameObject? nearLight;
    public GameObject? farLight;
    public Image? leftFlashUiLight;
    public Image? rightFlashUiLight;
    public Image? nearUiLight;
    public Image? farUiLight;
    public Image? noLightUi;
    /// <summary>The cockpit's gear and speed texts.</summary>
    public Text? dirText;
    public Text? speedText;
    public Transform? steeringWheel;
    public Transform? insideSpeedArrow;
    public Transform? insideRpmArrow;
    public Transform? insideWaterArrow;
    public CarInsideRadio? radioui;
    public AudioClip? flashSoundClip;
    public AudioClip? breakSoundClip;
    /// <summary>Indicators: 0 off, 1 left, 2 right, 3 hazard.</summary>
    public int backFlashType;
    public bool backLightIsOn;
    public bool swperOn;
    /// <summary>Head lights: 0 off, 1 near, 2 far.</summary>
    public int carLightState;
    public TruckUi? ui;
    /// <summary>
    /// Arms the brake squeal: set above a speed of 2 and spent when the squeal plays, so one stop
    /// gives one squeal.
    /// </summary>
    public bool canBreak;
    public AudioSource? flashAudio;
    public AudioSource? breakAudio;
    /// <summary>
    /// The steering wheel's angle in degrees, kept here because Euler angles read back from a
    /// transform wrap at a full turn and this one goes past it.
    /// </summary>
    public float nowWheelAngle;
    public WheeledPhysics? _carController;
    public Rigidbody? rigidBody;
    public CarControlUI? ctrlui;
    /// <summary>The driver figure, hidden in the first-person view; may be none.</summary>
    public GameObject? drivePerson;
    public bool isBackPlaying;
    public PartyBus? PartyBus;
    /// <summary>The vehicle beeps when reversing.</summary>
    public bool isTruck;

    private static readonly Color TellTaleOn = new(0.2f, 0.95f, 0.3f, 1f);

    public WheeledPhysics? carController
    {
        get
        {
            // Looked up again on each read until a controller is found, so callers that run before
            // Start still get it.
            if (_carController == null) _carController = GetComponent<WheeledPhysics>();
            return _carController;
        }
        set => _carController = value;
    }

    /// <summary>The trailer coupled to this vehicle.</summary>
    public Trailer? connectTrail => PartyBus != null ? PartyBus.connectTrail : null;

    // ---------------------------------------------------------------- set-up

    protected override void Start()
    {
        Switch(leftBackLight, false);
        Switch(rightBackLight, false);
        Switch(backRunLight, false);
        Switch(breakLight, false);
        Paint(nearUiLight, Color.White.WithAlpha(0f));
        Paint(farUiLight, Color.White.WithAlpha(0f));
        Paint(noLightUi, Color.White);

        // If the template or its TruckUi is missing, the error is logged, ui stays null and set-up
        // carries on without a dashboard.
        if (contrlUITemplate != null)
        {
            var dashboard = Instantiate(contrlUITemplate);
            ui = dashboard.GetComponent<TruckUi>();
            if (ui == null) Log.Error(name + ": the dashboard has no TruckUi");
        }
        else Log.Error(name + " has no dashboard template");
        if (ui != null)
        {
            Bind(ui.twoFlashButton, TwoFlash);
            Bind(ui.leftFlashButton, LeftFlash);
            Bind(ui.rightFlashButton, RightFlash);
            Bind(ui.wiperButton, OnSwper);
            Bind(ui.carLightButton, OnCarLight);
            if (ui.trumpetButton != null) ui.trumpetButton.onClick.AddListener(OnTrumpet);
            Bind(ui.engineButton, OnEngineStart);
            Bind(ui.audioButton, OnNextAudio);
            if (ui.cameraButton != null) ui.cameraButton.onClick.AddListener(CameraNextChange);
            ctrlui = ui.GetComponent<CarControlUI>();
        }

        flashAudio = AudioSourceFactory.NewAudioSource(gameObject, "flashSound", 20f, 100f, 0f, flashSoundClip, true, true, false);
        // Silent until an indicator mode is chosen; Update sets the volume from backFlashType each
        // frame.
        flashAudio.volume = 0f;
        breakAudio = AudioSourceFactory.NewAudioSource(gameObject, "breakSound", 20f, 100f, 1f, breakSoundClip, false, false, false);

        _carController = GetComponent<WheeledPhysics>();
        rigidBody = GetComponent<Rigidbody>();
        Init();
        // Needs ui and _carController, both set above, because the override hands them on to
        // GiveOrTakeControl.
        ChangeToCanControl(false);
        PartyBus = GetComponent<PartyBus>();
    }

    /// <summary>
    /// Uses the button assigned on the two-state button, or else a Button on the same object; if
    /// neither exists, nothing is bound.
    /// </summary>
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

    public override void CameraNextChange() => StepCameraView(CanControl(), view =>
    {
        // The info panel's tween and the driver figure both follow the view; the tween comes first
        // because a vehicle without a driver figure returns early.
        var firstPerson = view == FirstPersonView;
        if (firstPerson) UITween.HideTween(BusInfoTween);
        else UITween.ShowTween(BusInfoTween);
        if (drivePerson == null) return;
        if (firstPerson) drivePerson.SetActive(false);
        else if (!drivePerson.activeSelf) drivePerson.SetActive(true);
    });

    public override bool CanControl() => carController != null && carController.canControl;

    public void Change() => ChangeToCanControl(false);

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        var car = carController;
        var dt = Time.deltaTime;
        // Another machine's driver moves the sticks: a parked vehicle reads them as at rest.
        var driven = car != null && car.canControl;
        var jump = driven ? JoystickInput.GetAxis("Jump") : 0f;
        var vertical = driven ? JoystickInput.GetAxis("Vertical") : 0f;
        var horizontal = driven ? JoystickInput.GetAxis("Horizontal") : 0f;

        // A direction control whose multiplier is anything but 1 means reverse; without that
        // control the gear reads "D".
        var reverse = ui != null && ui.carRunDir != null && ui.carRunDir.AxisMultiplier != 1f;
        Switch(backRunLight, reverse);
        var gear = reverse ? "R" : "D";
        if (ui != null && ui.dirText != null) ui.dirText.text = gear;
        if (dirText != null) dirText.text = gear;

        // The lamp needs the brake axis at exactly 1, while the squeal below accepts anything
        // above 0.5.
        Switch(breakLight, jump == 1f);

        // The button follows the controller's engine state each frame, so OnEngineStart need not
        // touch it and engine changes from elsewhere show too.
        if (ui != null && ui.engineButton != null && car != null)
        {
            if (car.engineRunning) ui.engineButton.ChangeToSelect();
            else ui.engineButton.ChangeToNormal();
        }

        if (flashAudio != null) flashAudio.volume = backFlashType != 0 ? 1f : 0f;

        // Signed speed along the vehicle's nose; sideways sliding adds nothing to it.
        var along = rigidBody != null ? Vector3.Dot(rigidBody.velocity, transform.forward) : 0f;
        // Example: driving at 5 arms the squeal, and braking down to 0.8 plays it and disarms it.
        // Holding the brake at rest stays quiet until the speed has passed 2 again; between 1 and
        // 2 it is neither played nor armed.
        if (jump > 0.5f && breakAudio != null && !breakAudio.isPlaying && MathF.Abs(along) < 1f && canBreak)
        {
            canBreak = false;
            breakAudio.Play();
        }
        if (MathF.Abs(along) > 2f) canBreak = true;

        var speed = car != null ? car.speed : 0f;
        // The water needle's target is 0 degrees below a speed of 10 and -40 from there on;
        // TurnToward makes it creep there.
        var water = speed < 10f ? 0f : -40f;
        TurnToward(ui != null ? ui.waterArrow : null, water, dt);
        TurnToward(insideWaterArrow, water, dt);

        var rpm = car != null ? car.engineRPM : 0f;
        SetZ(ui != null ? ui.rpmArrow : null, rpm * -0.02f);
        SetZ(insideRpmArrow, rpm * -0.02775f);
        // The factor 1.5 is shared by both speed needles and the texts, so they agree: a speed of
        // 40 shows 60, with the dashboard needle at -82.5 degrees and the cockpit needle at about
        // -70.7.
        SetZ(ui != null ? ui.speedArrow : null, speed * 1.5f * -1.375f);
        SetZ(insideSpeedArrow, speed * 1.5f * -1.17857f);

        // The cast drops the fraction: a speed of 33 gives 49.5 and shows 49.
        var shown = ((int)(speed * 1.5f)).ToString(CultureInfo.InvariantCulture);
        if (ui != null && ui.speedText != null) ui.speedText.text = shown + "KM/H";
        if (speedText != null) speedText.text = shown + "km/h";

        // Full stick asks for 540 degrees, one and a half turns, approached at 300 degrees a
        // second, so centre to full lock takes 1.8 seconds. A vehicle without control reads 0 and
        // its wheel turns back to centre.
        nowWheelAngle = Mathf.MoveTowards(nowWheelAngle, horizontal * 540f, 300f * dt);
        if (steeringWheel != null)
        {
            var e = steeringWheel.localEulerAngles;
            steeringWheel.localEulerAngles = new Vector3(e.X, e.Y, nowWheelAngle);
        }

        // Runs after the reverse and brake lamps are set above, so the trailer gets this frame's
        // state.
        var trail = connectTrail;
        if (trail != null) trail.TrackLightState(leftBackLight, rightBackLight, backRunLight, breakLight);

        if (isTruck)
        {
            var local = rigidBody != null ? transform.InverseTransformDirection(rigidBody.velocity) : Vector3.Zero;
            // Both back throttle and a backward speed above 2 are needed, so rolling back with the
            // stick at rest does not beep.
            if (vertical < 0f && local.Z < -2f)
            {
                // Without this guard a further repeating call would be scheduled every frame while
                // reversing.
                if (!isBackPlaying)
                {
                    isBackPlaying = true;
                    InvokeRepeating(nameof(PlayBackSound), 0.1f, 1f);
                    Log.Info("PlayBackSound");
                }
            }
            else if (isBackPlaying)
            {
                isBackPlaying = false;
                CancelInvoke(nameof(PlayBackSound));
                Log.Info("StopPlayBackSound");
            }
        }

        CheckSpeedLine();
    }

    public void PlayBackSound() => AudioManager.PlaySound3DAtTransform(BeepGroup, transform, 1f);

    private static void TurnToward(Transform? needle, float z, float dt)
    {
        if (needle == null) return;
        // The step limit is dt itself, which means one degree per second: the water needle takes
        // about 40 seconds to go from 0 to -40.
        needle.localRotation = Quaternion.RotateTowards(needle.localRotation, Quaternion.Euler(0f, 0f, z), dt);
    }

    private static void SetZ(Transform? needle, float z)
    {
        if (needle != null) needle.localRotation = Quaternion.Euler(0f, 0f, z);
    }

    // ---------------------------------------------------------------- indicators

    public void LeftFlash() => StartBackFreash(1);
    public void RightFlash() => StartBackFreash(2);
    public void TwoFlash() => StartBackFreash(3);

    /// <summary>
    /// Everything is first put out and the blink cancelled, whatever was running; then a new type
    /// starts and the current type turns off. From off, pressing left gives 1 and pressing it again
    /// gives 0, while pressing hazard during left goes straight from 1 to 3.
    /// </summary>
    public void StartBackFreash(int type)
    {
        Switch(leftBackLight, false);
        Switch(rightBackLight, false);
        backLightIsOn = false;
        CancelInvoke(nameof(BackFreash));
        // All the indicator buttons are reset, since the one lit by the previous mode may not be
        // the one just pressed.
        foreach (var b in IndicatorButtons(ui))
            if (b != null) b.ChangeToNormal();
        Paint(leftFlashUiLight, Color.White);
        Paint(rightFlashUiLight, Color.White);
        if (type != backFlashType)
        {
            if (flashAudio != null)
            {
                // Restarts the clip from its beginning, so the sound starts together with the new
                // blink.
                flashAudio.Stop();
                flashAudio.Play();
            }
            backFlashType = type;
            // Each call is half a blink, so a full on and off cycle takes one second.
            InvokeRepeating(nameof(BackFreash), 0.01f, 0.5f);
        }
        else backFlashType = 0;
    }

    /// <summary>One blink phase of the lit indicators.</summary>
    public void BackFreash()
    {
        var left = backFlashType is 1 or 3;
        var right = backFlashType is 2 or 3;
        // StartBackFreash clears backLightIsOn, so the first phase after a press is lit.
        var on = !backLightIsOn;
        if (left)
        {
            Switch(leftBackLight, on);
            Paint(leftFlashUiLight, on ? TellTaleOn : Color.White);
        }
        if (right)
        {
            Switch(rightBackLight, on);
            Paint(rightFlashUiLight, on ? TellTaleOn : Color.White);
        }
        // Hazard lights both lamps but blinks the one button that belongs to the current mode.
        Select(IndicatorButton(ui, backFlashType), on);
        backLightIsOn = on;
    }

    // ---------------------------------------------------------------- head lights, wipers, horn, engine, radio

    public void OnCarLight()
    {
        // Steps 0, 1, 2 and back to 0; a value above 2 also returns to 0.
        carLightState = carLightState >= 2 ? 0 : carLightState + 1;
        if (ui != null && ui.carLightButton != null) ui.carLightButton.ChangeTo(carLightState);
        // Zero alpha hides a tell-tale while its object stays active. Each case sets both lamps
        // and all three images, so no case depends on the state before it.
        var clear = Color.White.WithAlpha(0f);
        switch (carLightState)
        {
            case 0:
                Switch(nearLight, false);
                Switch(farLight, false);
                Paint(nearUiLight, clear);
                Paint(farUiLight, clear);
                Paint(noLightUi, Color.White);
                break;
            case 1:
                Switch(nearLight, true);
                Switch(farLight, false);
                Paint(nearUiLight, TellTaleOn);
                Paint(farUiLight, clear);
                Paint(noLightUi, clear);
                break;
            default:
                Switch(nearLight, false);
                Switch(farLight, true);
                Paint(nearUiLight, clear);
                Paint(noLightUi, clear);
                Paint(farUiLight, TellTaleOn);
                break;
        }
    }

    public void OnSwper()
    {
        swperOn = !swperOn;
        Select(ui == null ? null : ui.wiperButton, swperOn);
        Wipers(swperRight, swperLeft, swperOn);
    }

    public void OnTrumpet() => AudioManager.PlaySound(HornGroup, 1f);

    public void OnEngineStart()
    {
        // May be called with or without control; the button changes in Update once engineRunning
        // does.
        if (carController != null) carController.KillOrStartEngine();
    }

    public void OnNextAudio()
    {
        var song = MachineRadio.PlayNext();
        ShowSong(ui, song);
        // An empty song name means nothing is playing, so the bars sink. StartPlay ends each bar's
        // running tween first, so going from song to song does not stack animations.
        if (radioui == null) return;
        if (song.Length > 0) radioui.StartPlay();
        else radioui.StopPlay();
    }

    // ---------------------------------------------------------------- helpers

    private static void Paint(Image? image, Color c)
    {
        if (image != null) image.color = c;
    }
}
