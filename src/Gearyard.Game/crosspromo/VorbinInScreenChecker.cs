/*
 * Adds up the time a view has been wholly on screen. Start looks up the canvas and camera, then
 * Update tests the check points frame by frame until the required time is reached and stops
 * testing after that. The answer therefore stays true until ResetCheckInScreen or ResetItems sets
 * the time back to zero. Other code asks through the static methods, which accept a null checker.
 */
namespace Gearyard.Game;

/// <summary>
/// Tells whether a view has really been seen: every check point on screen, without a break, for
/// <see cref="requireInScreenDuration"/> seconds of real time. Without check points a view counts at once.
/// </summary>
public class VorbinInScreenChecker : Behaviour
{
    public Canvas? parentCanvas;
    public Camera? uiCamera;
    public bool preCheckInScreenState;
    public float requireInScreenDuration = 2f;
    public float currentInScreenDuration;
    public List<Transform?> checkPointList = new();
    public Vector2 screenPoint;
    public Vector2 screenSize;

    public bool hasDisplayedInScreen => checkPointList.Count == 0 || currentInScreenDuration >= requireInScreenDuration;

    /// <summary>
    /// A view without a checker counts as seen, so callers need no null test.
    /// </summary>
    public static bool HasDisplayedInScreen(VorbinInScreenChecker? checker) => checker == null || checker.hasDisplayedInScreen;

    public static void ResetCheckInScreen(VorbinInScreenChecker? checker)
    {
        if (checker != null && checker.checkPointList.Count > 0) checker.currentInScreenDuration = 0f;
    }

    protected override void Start() => CheckItems();

    protected override void Update()
    {
        if (hasDisplayedInScreen) return;
        var inScreen = CheckInScreen();
        preCheckInScreenState = inScreen;
        // One frame off screen loses the whole sum: after 1.9 seconds in view it starts again from
        // 0.
        currentInScreenDuration = inScreen ? currentInScreenDuration + Time.unscaledDeltaTime : 0f;
    }

    /// <summary>The nearest canvas and, for a canvas drawn through a camera, that camera; else the main camera.</summary>
    public void CheckItems()
    {
        if (parentCanvas == null) parentCanvas = GetComponentInParent<Canvas>();
        if (uiCamera == null && parentCanvas != null && parentCanvas.renderMode != RenderMode.ScreenSpaceOverlay && parentCanvas.worldCamera != null)
            uiCamera = parentCanvas.worldCamera;
        if (uiCamera == null && (parentCanvas == null || parentCanvas.renderMode != RenderMode.ScreenSpaceOverlay)) uiCamera = Camera.main;
    }

    public void ResetItems()
    {
        // With both references null, the next CheckInScreen searches for the canvas and camera
        // again.
        parentCanvas = null;
        uiCamera = null;
        currentInScreenDuration = 0f;
    }

    public bool CheckInScreen()
    {
        if (parentCanvas == null && uiCamera == null) CheckItems();
        if (parentCanvas == null && uiCamera == null) return false;
        foreach (var point in checkPointList)
            if (!CheckInScreen(point)) return false;
        return true;
    }

    public bool CheckInScreen(Transform? item)
    {
        if (item == null) return false;
        var overlay = parentCanvas != null && parentCanvas.renderMode == RenderMode.ScreenSpaceOverlay;
        // On an overlay canvas, positions are already screen pixels, so no camera conversion is
        // made.
        screenPoint = overlay || uiCamera == null
            ? new Vector2(item.position.X, item.position.Y)
            : RectTransformUtility.WorldToScreenPoint(uiCamera, item.position);
        screenSize = new Vector2(Screen.width, Screen.height);
        return CheckInScreen(screenPoint.X, screenSize.X) && CheckInScreen(screenPoint.Y, screenSize.Y);
    }

    /// <summary>
    /// Both edges are excluded: with a range of 1920, 0 and 1920 fail while 1 and 1919 pass.
    /// </summary>
    public static bool CheckInScreen(float pos, float sizeRange) => pos > 0 && pos < sizeRange;
}
