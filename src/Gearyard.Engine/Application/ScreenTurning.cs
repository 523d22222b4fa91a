namespace Gearyard.Engine;

/// <summary>
/// The screen orientation of a run. A desktop window cannot turn: its orientation follows its shape
/// (landscape when wider than high) and requests are only recorded. Tests switch <see cref="turnable"/> on
/// to play a phone that takes the requested orientation and is held as <see cref="deviceOrientation"/>.
/// </summary>
public sealed class ScreenTurning
{
    private static readonly RunLocal<ScreenTurning> current = new(() => new ScreenTurning());

    public static ScreenTurning Current => current.Value;

    public bool turnable;
    /// <summary>A turnable screen that refuses upside-down portrait (it shows portrait instead).</summary>
    public bool refusesUpsideDown;
    public ScreenOrientation requested = ScreenOrientation.AutoRotation;
    public ScreenOrientation shown = ScreenOrientation.Portrait;
    public DeviceOrientation deviceOrientation = DeviceOrientation.Unknown;
    public bool autorotateToPortrait = true;
    public bool autorotateToPortraitUpsideDown = true;
    public bool autorotateToLandscapeLeft = true;
    public bool autorotateToLandscapeRight = true;

    public ScreenOrientation Orientation
    {
        get
        {
            if (!turnable) return Screen.width > Screen.height ? ScreenOrientation.LandscapeRight : ScreenOrientation.Portrait;
            return shown;
        }
        set
        {
            requested = value;
            if (!turnable || value is ScreenOrientation.AutoRotation or ScreenOrientation.Unknown) return;
            shown = value == ScreenOrientation.PortraitUpsideDown && refusesUpsideDown ? ScreenOrientation.Portrait : value;
        }
    }
}
