/*
 * Compares the canvas's reference resolution with the screen's direction and switches the canvas
 * when they differ. The check runs on enable and, after a delay, from Update; a mismatch starts
 * the SetCanvasOrientation coroutine, which sets the resolution, toggles the state items and then
 * raises the event. inChangeCanvasOrientation is the lock between the two: while it is true,
 * Update neither starts another switch nor touches the items. The device's own orientation is a
 * separate matter, requested in OnEnable and given back in OnDisable through
 * VorbinOrientationManager.
 */
using System.Collections;
using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// Keeps a cross-promo canvas portrait or landscape like the screen: swaps its reference resolution, shows the
/// portrait-only or landscape-only objects and raises its event after each switch. With
/// <see cref="setDeviceOrientation"/> it asks for its screen's own orientation while enabled.
/// </summary>
public class VorbinCanvasOrientation : Behaviour
{
    public bool showDebugLog;
    public BoundEvent _canvasOrientationChangeEvent = new();
    public List<GameObject?> portraitStateItems = new();
    public List<GameObject?> landscapeStateItems = new();
    public bool inChangeCanvasOrientation;
    public bool detectCanvasOrientation = true;
    public float detectCanvasOrientationDelay = 1f;
    /// <summary>
    /// Unscaled seconds until detection begins. It is refilled only by OnEnable, so once it has run
    /// out Update checks on every frame.
    /// </summary>
    public float detectCanvasOrientationLeft = 0.5f;
    /// <summary>
    /// Read both on enable and on disable; change it only while the component is disabled, or the
    /// request and its return no longer pair up.
    /// </summary>
    public bool setDeviceOrientation;
    [NonSerialized] private CanvasScaler? _rootCanvasScaler;
    [NonSerialized] private Transform? _rootParentItem;
    public ScreenOrientationConfig targetScreenOrientation = new();

    public CanvasScaler? rootCanvasScaler
    {
        get
        {
            // The cached root marks the lookup as done, even when no scaler was found. While that
            // root exists, moving this object under another canvas does not refresh the scaler.
            if (_rootParentItem == null)
            {
                _rootParentItem = transform.root;
                _rootCanvasScaler = GetComponentInParent<CanvasScaler>();
            }
            return _rootCanvasScaler;
        }
    }

    public ScreenOrientation canvasDirection
    {
        get
        {
            var scaler = rootCanvasScaler;
            // Without a scaler the canvas counts as already matching the screen.
            if (scaler == null) return screenDirection;
            // 720 by 1280 reads as portrait and 1280 by 720 as landscape; equal sides count as
            // landscape.
            return scaler.referenceResolution.X < scaler.referenceResolution.Y ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        }
    }

    public ScreenOrientation screenDirection => VorbinOrientationManager.screenDirection;
    public ScreenOrientation deviceDirection => VorbinOrientationManager.deviceDirection;

    protected override void OnEnable()
    {
        CheckCanvasOrientation();
        // If an earlier switch never reached its last step, the flag would still be true and would
        // block Update for good.
        inChangeCanvasOrientation = false;
        detectCanvasOrientationLeft = detectCanvasOrientationDelay;
        if (showDebugLog)
            VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "VorbinCanvasOrientation.OnEnable detect:{0}, delay:{1}", detectCanvasOrientation, detectCanvasOrientationDelay));
        ChangeDeviceToTargetScreenOrientation();
    }

    protected override void OnDisable() => ChangeDeviceBackToScreenOrientation();

    public void ChangeDeviceToTargetScreenOrientation()
    {
        if (!setDeviceOrientation) return;
        var manager = VorbinOrientationManager.Instance();
        if (manager != null) manager.SetOrientationConfig(targetScreenOrientation);
    }

    public void ChangeDeviceBackToScreenOrientation()
    {
        if (!setDeviceOrientation) return;
        var manager = VorbinOrientationManager.Instance();
        if (manager != null) manager.SetToInitOrientationConfig();
    }

    protected override void Update()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0f) CheckCanvasOrientation();
        else if (showDebugLog)
        {
            VorbinDebug.Log(rootCanvasScaler == null ? " null Canvas" : string.Format(CultureInfo.InvariantCulture,
                " target : {0}, Canvas : {1}, Device : {2}, Delay Left{3}, inchangeing {4}", screenDirection, canvasDirection, deviceDirection, detectCanvasOrientationLeft, inChangeCanvasOrientation));
        }
        // Counts to just below 0 and stops there, which keeps the condition above true from then
        // on.
        if (detectCanvasOrientationLeft >= 0f) detectCanvasOrientationLeft -= Time.unscaledDeltaTime;
        // Repeated each frame so that items added or toggled elsewhere are put right; SetActive
        // touches only objects whose state differs.
        if (!inChangeCanvasOrientation && (portraitStateItems.Count > 0 || landscapeStateItems.Count > 0)) SetScreenStateItems();
    }

    public void CheckCanvasOrientation()
    {
        // With no scaler there is nothing to resize; Update still sets the items from the screen's
        // direction.
        if (rootCanvasScaler == null) return;
        var wanted = screenDirection;
        if (wanted != canvasDirection) SetCanvasToOrientation(wanted);
        else if (showDebugLog)
            VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
                "VorbinCanvasOrientation.CheckCanvasOrientation target : {0}, Canvas : {1}, Device : {2}, Delay Left{4}, inchangeing {5}, Time: {3} ",
                wanted, canvasDirection, deviceDirection, Time.realtimeSinceStartup, detectCanvasOrientationLeft, inChangeCanvasOrientation));
    }

    public void SetCanvasToOrientation(ScreenOrientation wanted)
    {
        if (showDebugLog)
            VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "VorbinCanvasOrientation.SetCanvasToOrientation. target : {0}, Canvas : {1}, Device : {2}", wanted, canvasDirection, deviceDirection));
        StartCoroutine(SetCanvasOrientation(wanted));
    }

    public IEnumerator SetCanvasOrientation(ScreenOrientation wanted)
    {
        if (showDebugLog) VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "VorbinCanvasOrientation.SetCanvasOrientation. target:({0})", wanted));
        if (wanted == ScreenOrientation.AutoRotation)
        {
            TriggerOrientationChangeEvent();
            if (showDebugLog) VorbinDebug.Log("VorbinCanvasOrientation. Ignore SetCanvasOrientation : " + wanted);
            yield return null;
        }
        // Taken before the resolution changes, so that Update does not act on a half-finished
        // switch.
        inChangeCanvasOrientation = true;
        wanted = ScreenOrientationConfig.ClampScreenDirectionType(wanted);
        var scaler = rootCanvasScaler;
        if (scaler != null)
        {
            var r = scaler.referenceResolution;
            // Sorting the two sides rather than swapping them makes a repeated call harmless: 1280
            // by 720 becomes 720 by 1280 for portrait, and a second portrait call leaves it so.
            float lo = Math.Min(r.X, r.Y), hi = Math.Max(r.X, r.Y);
            if (wanted == ScreenOrientation.Portrait) scaler.referenceResolution = new Vector2(lo, hi);
            else if (wanted == ScreenOrientation.LandscapeLeft) scaler.referenceResolution = new Vector2(hi, lo);
        }
        // Uses the wanted direction directly, since Update leaves the items alone during the
        // switch.
        SetScreenStateItems(wanted);
        yield return new WaitForEndOfFrame();
        // Raised only after the frame has ended, so listeners find the new resolution and items in
        // place. The lock is held for one more frame end while they react.
        TriggerOrientationChangeEvent();
        yield return new WaitForEndOfFrame();
        inChangeCanvasOrientation = false;
        if (showDebugLog) VorbinDebug.Log("VorbinCanvasOrientation. End SetCanvasOrientation : " + wanted);
    }

    public void TriggerOrientationChangeEvent() => _canvasOrientationChangeEvent.Invoke();

    public void SetScreenStateItems() => SetScreenStateItems(rootCanvasScaler != null ? canvasDirection : screenDirection);

    public void SetScreenStateItems(ScreenOrientation state)
    {
        // The lists are exclusive: one is shown and the other hidden. Any other value, such as
        // AutoRotation, hides both.
        VorbinDetailFillItem.SetActive(portraitStateItems, state == ScreenOrientation.Portrait);
        VorbinDetailFillItem.SetActive(landscapeStateItems, state == ScreenOrientation.LandscapeLeft);
    }
}
