using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The small steps that every driven machine's lamps, wipers, indicator buttons and radio read-out share, so the
/// car, the crane truck and the forklift (which share no controller) switch them the same way; and the
/// dashboard, indicator and view steps the crane truck and the forklift share.
/// </summary>
internal static class MachineSwitches
{
    public const float WiperSweep = 84f;
    public const float WiperHalfCycle = 0.5f;

    /// <summary>Shows or hides a lamp, touching it only when it changes.</summary>
    public static void Switch(GameObject? lamp, bool on)
    {
        if (lamp != null && lamp.activeSelf != on) lamp.SetActive(on);
    }

    /// <summary>Puts a two-state button in its selected or its normal look.</summary>
    public static void Select(TwoStateButton? button, bool on)
    {
        if (button == null) return;
        if (on) button.ChangeToSelect();
        else button.ChangeToNormal();
    }

    /// <summary>The left, right and hazard buttons of a dashboard.</summary>
    public static IEnumerable<TwoStateButton?> IndicatorButtons(TruckUi? ui)
    {
        if (ui == null) yield break;
        yield return ui.leftFlashButton;
        yield return ui.rightFlashButton;
        yield return ui.twoFlashButton;
    }

    /// <summary>The button of an indicator kind: 1 left, 2 right, 3 hazard; none for 0.</summary>
    public static TwoStateButton? IndicatorButton(TruckUi? ui, int type) => ui == null ? null : type switch
    {
        1 => ui.leftFlashButton,
        2 => ui.rightFlashButton,
        3 => ui.twoFlashButton,
        _ => null,
    };

    /// <summary>Wipers on sweep back and forth without end; off, they stop and return to rest.</summary>
    public static void Wipers(Transform? right, Transform? left, bool on)
    {
        foreach (var (arm, sweep) in new[] { (right, -WiperSweep), (left, WiperSweep) })
        {
            if (arm == null) continue;
            Tweening.Kill(arm);
            if (on) arm.TweenLocalRotate(new Vector3(0f, 0f, sweep), WiperHalfCycle).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            else arm.TweenLocalRotate(Vector3.Zero, WiperHalfCycle);
        }
    }

    /// <summary>The radio button and song title of a dashboard; an empty song means the radio went off.</summary>
    public static void ShowSong(TruckUi? ui, string song)
    {
        if (ui == null) return;
        var on = song.Length > 0;
        Select(ui.audioButton, on);
        if (ui.audioMusicText == null) return;
        ui.audioMusicText.gameObject.SetActive(on);
        if (on) ui.audioMusicText.text = song.ToUpperInvariant();
    }

    // ---------------------------------------------------------------- the crane truck's and the forklift's shared steps

    /// <summary>The machine's dashboard, made from its template; none, with the reason logged, when it cannot be.</summary>
    public static T? MakeDashboard<T>(VehicleMachineCtrl machine) where T : TruckUi
    {
        if (machine.contrlUITemplate == null)
        {
            Log.Error(machine.name + " has no dashboard template");
            return null;
        }
        var ui = EngineObject.Instantiate(machine.contrlUITemplate).GetComponent<T>();
        if (ui == null) Log.Error(machine.name + ": the dashboard has no " + typeof(T).Name);
        return ui;
    }

    /// <summary>The indicator tick, looping and silent until an indicator is on, and the brake squeal.</summary>
    public static (AudioSource tick, AudioSource squeal) LampSounds(GameObject machine, AudioClip? tick, AudioClip? squeal)
    {
        var flash = AudioSourceFactory.NewAudioSource(machine, "flashSound", 20f, 100f, 0f, tick, true, true, false);
        flash.volume = 0f;
        return (flash, AudioSourceFactory.NewAudioSource(machine, "breakSound", 20f, 100f, 1f, squeal, false, false, false));
    }

    /// <summary>A two-state button's own button (or the one on its object) calls the handler.</summary>
    public static void Bind(TwoStateButton? b, Action handler)
    {
        if (b == null) return;
        var button = b.button != null ? b.button : b.GetComponent<Button>();
        if (button != null) button.onClick.AddListener(handler);
    }

    /// <summary>
    /// An indicator button was pressed: the lamps and the indicator buttons go dark, and the kind (1 left, 2
    /// right, 3 hazard) starts with its tick, or stops when it was the one on. True when a blink is to run.
    /// </summary>
    public static bool RestartIndicators(int type, ref int current, ref bool lit, GameObject? left, GameObject? right, TruckUi? ui, AudioSource? tick)
    {
        Switch(left, false);
        Switch(right, false);
        lit = false;
        foreach (var b in IndicatorButtons(ui))
            if (b != null) b.ChangeToNormal();
        if (type == current)
        {
            current = 0;
            return false;
        }
        if (tick != null)
        {
            tick.Stop();
            tick.Play();
        }
        current = type;
        return true;
    }

    /// <summary>One blink phase of the lit indicators; the new phase.</summary>
    public static bool BlinkIndicators(int type, bool lit, GameObject? left, GameObject? right, TruckUi? ui)
    {
        var on = !lit;
        if (type is 1 or 3) Switch(left, on);
        if (type is 2 or 3) Switch(right, on);
        Select(IndicatorButton(ui, type), on);
        return on;
    }

    /// <summary>The gear the throttle pad is in: the reverse lamp, and "R" or "D" on the dashboard; true in reverse.</summary>
    public static bool ShowGear(TruckUi? ui, GameObject? reverseLamp)
    {
        var reverse = ui != null && ui.carRunDir != null && ui.carRunDir.AxisMultiplier != 1f;
        Switch(reverseLamp, reverse);
        if (ui != null && ui.dirText != null) ui.dirText.text = reverse ? "R" : "D";
        return reverse;
    }

    /// <summary>
    /// The engine button's look, the indicator tick heard while an indicator is on, the water, rev and speed
    /// needles and the speed text, which shows one and a half times the controller's km/h.
    /// </summary>
    public static void ShowDashboard(TruckUi? ui, WheeledPhysics? car, AudioSource? tick, int indicators, float dt)
    {
        if (ui != null && ui.engineButton != null && car != null)
        {
            if (car.engineRunning) ui.engineButton.ChangeToSelect();
            else ui.engineButton.ChangeToNormal();
        }
        if (tick != null) tick.volume = indicators != 0 ? 1f : 0f;
        if (ui == null) return;
        var speed = car != null ? car.speed : 0f;
        if (ui.waterArrow != null) ui.waterArrow.localRotation = Quaternion.RotateTowards(ui.waterArrow.localRotation, Quaternion.Euler(0f, 0f, speed < 10f ? 0f : -40f), dt);
        if (ui.rpmArrow != null) ui.rpmArrow.localRotation = Quaternion.Euler(0f, 0f, (car != null ? car.engineRPM : 0f) * -0.02f);
        if (ui.speedArrow != null) ui.speedArrow.localRotation = Quaternion.Euler(0f, 0f, speed * 1.5f * -1.375f);
        if (ui.speedText != null) ui.speedText.text = ((int)(speed * 1.5f)).ToString(CultureInfo.InvariantCulture) + "KM/H";
    }

    /// <summary>The brakes squeal once when held near a standstill (below 1 m/s along), and are armed again above 2 m/s; the new armed state.</summary>
    public static bool BrakeSqueal(bool braking, bool armed, AudioSource? squeal, float along)
    {
        if (braking && squeal != null && !squeal.isPlaying && MathF.Abs(along) < 1f && armed)
        {
            armed = false;
            squeal.Play();
        }
        return armed || MathF.Abs(along) > 2f;
    }

    /// <summary>
    /// After the view changed: a view that follows another target (the crane's disc, the forklift's forks) aims
    /// the camera at it; any other at the machine itself.
    /// </summary>
    public static void FollowViewTarget(SmoothFollow? camera, Transform machine, Transform? other)
    {
        if (camera == null) return;
        if (camera.nowFollowData is { useOtherTarget: true } && other != null) camera.target = other;
        else if (camera.target != machine) camera.target = machine;
    }
}
