/*
 * Turns a requested orientation configuration into writes to the global Screen settings. A fixed
 * orientation is written straight away; for auto-rotation, SetOrientationConfig pins the screen to
 * one attitude and Update, polling the device each frame, later releases it into free rotation.
 * The two halves meet in target, tempOrientation and needCheckScreenRotation, so target must be
 * filled in before a pin is chosen or the check is raised. With useOldDefaultSet on, this two-step
 * scheme is bypassed and the values go directly to the screen. Instance() creates the component
 * and captures the configuration that SetToInitOrientationConfig applies again.
 */
using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// Applies orientation settings to the screen for the cross-promo screens and remembers the start-up setting.
/// For auto-rotation it first pins the screen to a fixed allowed orientation and lets it rotate freely only
/// once the device has turned to another allowed attitude.
/// </summary>
public class VorbinOrientationManager : Behaviour
{
    private static readonly RunLocal<VorbinOrientationManager?> instance = new(() => null);
    /// <summary>
    /// Kept apart from the instance because an empty instance alone cannot tell "not made yet" from
    /// "made and since destroyed".
    /// </summary>
    private static readonly RunLocal<bool> firstInit = new(() => true);

    public bool useOldDefaultSet;
    public ScreenOrientationConfig oldInitOrientationConfig = new();
    public ScreenOrientationConfig target = new() { name = "TargetOrientation" };
    /// <summary>
    /// The screen's attitude just before the latest SetOrientationConfig call took effect;
    /// AutoRotation means there has been no such call yet.
    /// </summary>
    public ScreenOrientation preOrientation = ScreenOrientation.AutoRotation;
    /// <summary>
    /// The attitude the screen is pinned to while waiting. Update compares the device against it to
    /// notice a turn.
    /// </summary>
    public ScreenOrientation tempOrientation = ScreenOrientation.AutoRotation;
    /// <summary>
    /// Together with hasSetAutoRotation this gives the state: true/false is pinned and waiting,
    /// false/true is released to auto-rotation, false/false is a fixed orientation or nothing
    /// applied yet.
    /// </summary>
    public bool needCheckScreenRotation;
    public bool hasSetAutoRotation;
    /// <summary>
    /// Drops to false once the screen is seen to refuse upside-down portrait; later configurations
    /// then have that permission masked out.
    /// </summary>
    public bool allowPortraitUpsideDown = true;

    public static string GetTargetName() => nameof(VorbinOrientationManager);

    /// <summary>The singleton, made on the very first call only (never again once destroyed).</summary>
    public static VorbinOrientationManager? Instance()
    {
        if (instance.Value == null && firstInit.Value)
        {
            // Lowered before the object is built, so a call arriving during construction gets null
            // instead of starting a second manager.
            firstInit.Value = false;
            var go = new GameObject(GetTargetName());
            var manager = go.AddComponent<VorbinOrientationManager>();
            manager.target.name = "TargetOrientation";
            manager.oldInitOrientationConfig = ScreenOrientationConfig.InitOrientationConfig();
            DontDestroyOnLoad(go);
            instance.Value = manager;
        }
        // Where a destroyed component merely compares equal to null, this hands the caller a plain
        // null.
        return instance.Value != null ? instance.Value : null;
    }

    public static void RenameInstance()
    {
        if (instance.Value != null) instance.Value.gameObject.name = GetTargetName();
    }

    // ---------------------------------------------------------------- what the screen and device say

    public static ScreenOrientation screenOrientation
    {
        get
        {
            // When the screen names no concrete attitude, its shape decides: 1920x1080 gives
            // LandscapeRight, 1080x1920 gives Portrait, and a square screen also gives Portrait.
            var o = Screen.orientation;
            return o is ScreenOrientation.Unknown or ScreenOrientation.AutoRotation
                ? Screen.width > Screen.height ? ScreenOrientation.LandscapeRight : ScreenOrientation.Portrait
                : o;
        }
    }

    public static DeviceOrientation deviceOrientation => Input.deviceOrientation;

    /// <summary>
    /// Folds both landscapes into LandscapeLeft and both portraits into Portrait, so results can be
    /// compared by axis alone.
    /// </summary>
    public static ScreenOrientation screenDirection
        => screenOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>
    /// Unlike screenDirection this keeps the exact attitude, and falls back to the screen's own
    /// when the device reports none of the four, as when lying flat.
    /// </summary>
    public static ScreenOrientation deviceDirection
        => GetTargetScreenDirection(deviceOrientation, out var direction) ? direction : screenOrientation;

    public static bool GetTargetScreenDirection(DeviceOrientation device, out ScreenOrientation direction)
    {
        // The cast relies on both enums numbering the four attitudes 1 to 4 in the same order; a
        // device value outside that range yields Unknown and false.
        var n = (int)device;
        direction = n is >= 1 and <= 4 ? (ScreenOrientation)n : ScreenOrientation.Unknown;
        return n is >= 1 and <= 4;
    }

    // ---------------------------------------------------------------- applying settings

    public void SetToInitOrientationConfig() => SetOrientationConfig(oldInitOrientationConfig);

    public void SetOrientationConfig(ScreenOrientationConfig config)
        => SetOrientationConfig(config.orientation, config.autorotateToLandscapeRight, config.autorotateToLandscapeLeft, config.autorotateToPortrait, config.autorotateToPortraitUpsideDown);

    /// <summary>
    /// The four flags are adjacent booleans ordered right, left, portrait, upside-down, so a
    /// swapped argument compiles without complaint.
    /// </summary>
    public void SetOrientationConfig(ScreenOrientation orientation, bool landscapeRight, bool landscapeLeft, bool portrait, bool portraitUpsideDown)
    {
        if (useOldDefaultSet)
        {
            // Permissions go in before the orientation, so auto-rotation starts with the allowed
            // attitudes already set.
            SetPermissions(landscapeRight, landscapeLeft, portrait, portraitUpsideDown);
            Screen.orientation = orientation;
            return;
        }
        target.orientation = orientation;
        target.autorotateToLandscapeRight = landscapeRight;
        target.autorotateToLandscapeLeft = landscapeLeft;
        target.autorotateToPortrait = portrait;
        target.autorotateToPortraitUpsideDown = portraitUpsideDown && allowPortraitUpsideDown;
        // Read before anything is written to the screen, since preOrientation must hold the
        // attitude being left.
        var cur = screenOrientation;
        var dev = deviceOrientation;
        if (orientation != ScreenOrientation.AutoRotation)
        {
            needCheckScreenRotation = false;
            hasSetAutoRotation = false;
            preOrientation = cur;
            SetScreenOrientationAndCheckUpsideDown(orientation, ref allowPortraitUpsideDown);
            return;
        }
        // Must run before preOrientation is overwritten below, because the choice may fall back on
        // the value from the previous call.
        var pin = ChoosePinOrientation(cur, dev);
        needCheckScreenRotation = true;
        hasSetAutoRotation = false;
        preOrientation = cur;
        tempOrientation = pin;
        SetScreenOrientationAndCheckUpsideDown(pin, ref allowPortraitUpsideDown);
    }

    /// <summary>
    /// Picks the pin in order of least disturbance: the current attitude, the one the device is
    /// held in, the one before the previous change, then a fallback by current attitude. For
    /// example, with only upside-down portrait allowed, the screen in Portrait, the device flat and
    /// no earlier call, the first three fail and the switch gives PortraitUpsideDown.
    /// </summary>
    private ScreenOrientation ChoosePinOrientation(ScreenOrientation cur, DeviceOrientation dev)
    {
        bool lr = target.autorotateToLandscapeRight, ll = target.autorotateToLandscapeLeft, p = target.autorotateToPortrait, pud = target.autorotateToPortraitUpsideDown;
        if (CheckIsAvailableOrientation(cur, target)) return cur;
        if (GetTargetScreenDirection(dev, out var held) && AllowsAttitude(held)) return held;
        if (preOrientation != ScreenOrientation.AutoRotation && CheckIsAvailableOrientation(preOrientation, target)) return preOrientation;
        switch (cur)
        {
            case ScreenOrientation.Portrait:
                return pud && !p ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.PortraitUpsideDown:
                return p && !pud ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.LandscapeLeft:
                return lr && !ll ? ScreenOrientation.LandscapeRight : p ? ScreenOrientation.Portrait : pud ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
            case ScreenOrientation.LandscapeRight:
                return ll && !lr ? ScreenOrientation.LandscapeLeft : p ? ScreenOrientation.Portrait : pud ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
            default:
                VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture,
                    "this shouldn't happen. didn't find target orientation. keep oldOrientation {0} as tempOrientation", preOrientation));
                return preOrientation;
        }
    }

    /// <summary>
    /// Tests the exact attitude's own flag, whereas CheckIsAvailableOrientation lets LandscapeLeft
    /// pass when either landscape is allowed.
    /// </summary>
    private bool AllowsAttitude(ScreenOrientation o) => o switch
    {
        ScreenOrientation.Portrait => target.autorotateToPortrait,
        ScreenOrientation.PortraitUpsideDown => target.autorotateToPortraitUpsideDown,
        ScreenOrientation.LandscapeLeft => target.autorotateToLandscapeLeft,
        ScreenOrientation.LandscapeRight => target.autorotateToLandscapeRight,
        _ => false,
    };

    private static void SetPermissions(bool landscapeRight, bool landscapeLeft, bool portrait, bool portraitUpsideDown)
    {
        Screen.autorotateToLandscapeRight = landscapeRight;
        Screen.autorotateToLandscapeLeft = landscapeLeft;
        Screen.autorotateToPortrait = portrait;
        Screen.autorotateToPortraitUpsideDown = portraitUpsideDown;
    }

    /// <summary>
    /// Under auto-rotation the permission flags decide; under a fixed orientation they are ignored
    /// and only that orientation counts. LandscapeLeft is accepted for either landscape,
    /// LandscapeRight only for itself, and Unknown or AutoRotation never pass.
    /// </summary>
    public static bool CheckIsAvailableOrientation(ScreenOrientation o, ScreenOrientationConfig config)
    {
        if (config.orientation == ScreenOrientation.AutoRotation)
            return o switch
            {
                ScreenOrientation.Portrait => config.autorotateToPortrait,
                ScreenOrientation.PortraitUpsideDown => config.autorotateToPortraitUpsideDown,
                ScreenOrientation.LandscapeLeft => config.autorotateToLandscapeLeft || config.autorotateToLandscapeRight,
                ScreenOrientation.LandscapeRight => config.autorotateToLandscapeRight,
                _ => false,
            };
        var f = config.orientation;
        return o switch
        {
            ScreenOrientation.Portrait => f == ScreenOrientation.Portrait,
            ScreenOrientation.PortraitUpsideDown => f == ScreenOrientation.PortraitUpsideDown,
            ScreenOrientation.LandscapeLeft => f is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight,
            ScreenOrientation.LandscapeRight => f == ScreenOrientation.LandscapeRight,
            _ => false,
        };
    }

    /// <summary>Sets the screen; a device that shows portrait when asked for upside-down portrait never gets it again.</summary>
    public static void SetScreenOrientationAndCheckUpsideDown(ScreenOrientation targetOrientation, ref bool allowPortraitUpsideDown)
    {
        Screen.orientation = targetOrientation;
        // Reads the screen back right after the write: still showing Portrait means the request
        // was refused. The flag is only ever lowered here, never raised again.
        if (targetOrientation == ScreenOrientation.PortraitUpsideDown && allowPortraitUpsideDown && Screen.orientation == ScreenOrientation.Portrait)
            allowPortraitUpsideDown = false;
    }

    protected override void Update()
    {
        if (useOldDefaultSet || !needCheckScreenRotation) return;
        var d = deviceOrientation;
        // Keeps waiting while the device is flat, still in the pinned attitude, or in one the
        // target does not allow. Pinned to LandscapeRight with portrait allowed, the release comes
        // when the device is turned to Portrait.
        if (!GetTargetScreenDirection(d, out var held) || held == tempOrientation || !CheckIsAvailableOrientation(held, target)) return;
        // The screen first follows the device, then receives the permissions, and is given the
        // target's orientation last, so free rotation begins from the held attitude under the
        // right limits.
        SetScreenOrientationAndCheckUpsideDown(held, ref allowPortraitUpsideDown);
        SetPermissions(target.autorotateToLandscapeRight, target.autorotateToLandscapeLeft, target.autorotateToPortrait, target.autorotateToPortraitUpsideDown);
        Screen.orientation = target.orientation;
        // Ends the polling, so the release happens once per auto-rotation request.
        needCheckScreenRotation = false;
        hasSetAutoRotation = true;
    }

    /// <summary>
    /// Calls InitOrientationConfig afresh for the first part, so that text does not come from the
    /// stored oldInitOrientationConfig.
    /// </summary>
    public string GetTargetConfigInfo() => ScreenOrientationConfig.InitOrientationConfig() + "\n" + target
        + string.Format(CultureInfo.InvariantCulture, "\npre:{0}, temp:{1}, needCheck:{2}, hasSetAuto:({3})", preOrientation, tempOrientation, needCheckScreenRotation, hasSetAutoRotation);
}
