using Gearyard.Engine.Audio;
using static Gearyard.Game.MachineSwitches;

namespace Gearyard.Game;

/// <summary>
/// The crane truck. Driven, it is a truck with its dashboard, lamps, wipers, horn, engine, radio and brake
/// squeal. Its mode switch unfolds the crane (or folds it), and behind a short fade hands the camera to the
/// grab disc and the dashboard's driving controls to the crane sticks, or back.
/// </summary>
public class CraneTruckMachineCtrl : VehicleMachineCtrl
{
    public const string DiscView = "CarBack2";
    public const string BusInfoTween = "UIBusInfo";

    public GameObject? leftBackLight;
    public GameObject? rightBackLight;
    public GameObject? backRunLight;
    public GameObject? breakLight;
    public Transform? swperRight;
    public Transform? swperLeft;
    public GameObject? nearLight;
    public GameObject? farLight;
    public AudioClip? flashSoundClip;
    public AudioClip? breakSoundClip;
    /// <summary>Indicators: 0 off, 1 left, 2 right, 3 hazard.</summary>
    public int backFlashType;
    public bool backLightIsOn;
    public bool swperOn;
    /// <summary>Head lights: 0 off, 1 near, 2 far.</summary>
    public int carLightState;
    public CraneUI? ui;
    public bool canBreak;
    public AudioSource? flashAudio;
    public AudioSource? breakAudio;
    public WheeledPhysics? carController;
    public Rigidbody? rigidBody;
    public CarControlUI? ctrlui;
    public CraneControl? craneControl;
    /// <summary>Run once when the next mode switch has finished, then cleared.</summary>
    [NonSerialized] public Action? OutChangeControlOver;
    /// <summary>False while driving; true once a switch into crane mode has finished.</summary>
    public bool canRun;
    /// <summary>No mode switch is under way.</summary>
    public bool canChange = true;

    // ---------------------------------------------------------------- set-up

    protected override void Start()
    {
        ui = MakeDashboard<CraneUI>(this);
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
            Bind(ui.changeControlbutton, OnChangeControl);
            ctrlui = ui.GetComponent<CarControlUI>();
        }
        (flashAudio, breakAudio) = LampSounds(gameObject, flashSoundClip, breakSoundClip);
        carController = GetComponent<WheeledPhysics>();
        rigidBody = GetComponent<Rigidbody>();
        Init();
        ChangeToCanControl(false);
        if (craneControl == null) craneControl = GetComponent<CraneControl>();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.OnChangeControl);
    }

    // ---------------------------------------------------------------- the contract

    public override void ChangeToCanControl(bool can)
    {
        base.ChangeToCanControl(can);
        GiveOrTakeControl(can, carController, ui != null ? ui.gameObject : null);
        // Handed back while the crane stands unfolded, the truck stays parked on its outriggers.
        if (can && canRun && carController != null) carController.canControl = false;
    }

    public override void CameraNextChange()
    {
        StepCameraView(CanControl(), view =>
        {
            if (view == FirstPersonView) UITween.HideTween(BusInfoTween);
            else UITween.ShowTween(BusInfoTween);
        });
        if (CanControl()) FollowViewTarget(followCamera, transform, craneControl != null && craneControl.disc != null ? craneControl.disc.transform : null);
    }

    public override bool CanControl() => carController != null && carController.canControl;

    public void Change() => ChangeToCanControl(false);

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        var car = carController;
        ShowGear(ui, backRunLight);
        Switch(breakLight, JoystickInput.GetAxis("Jump") == 1f);
        var along = rigidBody != null ? Vector3.Dot(rigidBody.velocity, transform.forward) : 0f;
        var braking = car != null && car.canControl && JoystickInput.GetAxis("Jump") > 0.5f;
        canBreak = BrakeSqueal(braking && useBreakSound, canBreak, breakAudio, along);
        ShowDashboard(ui, car, flashAudio, backFlashType, Time.deltaTime);

        var rule = CarParkGameRule.single;
        if (rule != null && rule.gameState == CarParkGameRule.GameState.running)
            ToggleChangeControlButton(TimeManager.scale != 0f && (craneControl == null || !craneControl.IsCraneInProsess()));
    }

    // ---------------------------------------------------------------- the mode switch

    /// <summary>Between driving and crane work; a request during a switch is ignored.</summary>
    public void OnChangeControl()
    {
        if (!canChange) return;
        canChange = false;
        if (craneControl != null) craneControl.ChangeControl(!canRun, ChangeControlOver);
        else ChangeControlOver();
        if (ui != null && ui.changeControlbutton != null) ui.changeControlbutton.ChangeTo(canRun ? 0 : 1);
    }

    /// <summary>The crane has unfolded or folded: the screen darkens, and the view changes while it is dark.</summary>
    public void ChangeControlOver()
    {
        FadeEffect.DoFade(0.5f, gameObject, nameof(FadeOver), 0.5f);
        Invoke(nameof(DelayChangeOver), 0.5f);
    }

    public void FadeOver() { }

    public void DelayChangeOver()
    {
        if (canRun) ChangeToNomalCamera();
        else ChangeToDiskCamera();
        if (ui != null)
        {
            Switch(ui.craneControlRoot, !canRun);
            Switch(ui.runControlRoot, canRun);
        }
        canChange = true;
        canRun = !canRun;
        var after = OutChangeControlOver;
        OutChangeControlOver = null;
        after?.Invoke();
    }

    public void ChangeToDiskCamera()
    {
        if (followCamera == null) return;
        followCamera.ChangeCameraByName(DiscView, true);
        if (craneControl != null && craneControl.disc != null) followCamera.target = craneControl.disc.transform;
    }

    public void ChangeToNomalCamera()
    {
        if (followCamera == null) return;
        if (nowCameraIndex >= 0 && nowCameraIndex < cameraList.Length) followCamera.ChangeCameraByName(cameraList[nowCameraIndex], true);
        followCamera.target = transform;
    }

    /// <summary>The mode button takes taps exactly while <paramref name="canChange"/> holds.</summary>
    public void ToggleChangeControlButton(bool canChange)
    {
        var b = ui != null && ui.changeControlbutton != null ? ui.changeControlbutton.button : null;
        if (b != null && b.enabled != canChange) b.enabled = canChange;
    }

    // ---------------------------------------------------------------- indicators, lamps, wipers, horn, engine, radio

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

    public void OnCarLight()
    {
        carLightState = carLightState >= 2 ? 0 : carLightState + 1;
        if (ui != null && ui.carLightButton != null) ui.carLightButton.ChangeTo(carLightState);
        Switch(nearLight, carLightState == 1);
        Switch(farLight, carLightState == 2);
    }

    public void OnSwper()
    {
        swperOn = !swperOn;
        Select(ui == null ? null : ui.wiperButton, swperOn);
        Wipers(swperRight, swperLeft, swperOn);
    }

    public void OnTrumpet() => AudioManager.PlaySound(CarMachineCtrl.HornGroup, 1f);

    public void OnEngineStart()
    {
        if (carController != null) carController.KillOrStartEngine();
    }

    public void OnNextAudio()
    {
        ShowSong(ui, MachineRadio.PlayNext());
    }
}
