/*
 * Holds a snapshot of the screen's orientation and its four auto-rotation flags.
 * GetOrientationConfig builds a new one from VorbinOrientationManager and Screen, using
 * CheckIsAutoRotation to settle the orientation. InitOrientationConfig keeps the first such
 * snapshot, so it has to be called before anything changes the screen settings if it is to hold
 * the start-up state.
 */
using System.Globalization;

namespace VorbinSystem;

/// <summary>An orientation setting: one fixed orientation, or auto-rotation among the allowed ones.</summary>
public class ScreenOrientationConfig
{
    public string name = "";
    public ScreenOrientation orientation = ScreenOrientation.AutoRotation;
    public bool autorotateToLandscapeRight;
    public bool autorotateToLandscapeLeft;
    public bool autorotateToPortrait;
    public bool autorotateToPortraitUpsideDown;

    /// <summary>
    /// Null means that no snapshot has been taken yet.
    /// </summary>
    private static readonly RunLocal<ScreenOrientationConfig?> initOrientationConfig = new(() => null);

    public ScreenOrientationConfig() { }

    /// <summary>
    /// The right flag comes before the left one, and swapped booleans would still compile.
    /// </summary>
    public ScreenOrientationConfig(string name, ScreenOrientation orientation, bool landscapeRight, bool landscapeLeft, bool portrait, bool portraitUpsideDown)
    {
        this.name = name;
        this.orientation = orientation;
        autorotateToLandscapeRight = landscapeRight;
        autorotateToLandscapeLeft = landscapeLeft;
        autorotateToPortrait = portrait;
        autorotateToPortraitUpsideDown = portraitUpsideDown;
    }

    /// <summary>The setting found at start-up, captured on the first call.</summary>
    public static ScreenOrientationConfig InitOrientationConfig()
    {
        if (initOrientationConfig.Value is null)
        {
            var config = GetOrientationConfig();
            config.name = "Init Orientation Config";
            initOrientationConfig.Value = config;
        }
        // Callers share this one mutable object, so a change made to it shows up in later calls.
        return initOrientationConfig.Value;
    }

    public static ScreenOrientationConfig GetOrientationConfig()
    {
        var config = new ScreenOrientationConfig("", VorbinOrientationManager.screenOrientation,
            Screen.autorotateToLandscapeRight, Screen.autorotateToLandscapeLeft, Screen.autorotateToPortrait, Screen.autorotateToPortraitUpsideDown);
        // Two or more allowed directions override the fixed orientation just read.
        if (CheckIsAutoRotation(config)) config.orientation = ScreenOrientation.AutoRotation;
        return config;
    }

    /// <summary>
    /// Counts the allowed directions: left and right give 2 and true, portrait alone gives 1 and
    /// false, and no flags give false.
    /// </summary>
    public static bool CheckIsAutoRotation(ScreenOrientationConfig config)
    {
        var n = (config.autorotateToLandscapeRight ? 1 : 0) + (config.autorotateToLandscapeLeft ? 1 : 0)
                + (config.autorotateToPortrait ? 1 : 0) + (config.autorotateToPortraitUpsideDown ? 1 : 0);
        return n > 1;
    }

    /// <summary>Portrait or landscape (as LandscapeLeft) of an orientation; other values give the screen's own direction.</summary>
    public static ScreenOrientation ClampScreenDirectionType(ScreenOrientation target) => target switch
    {
        ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
        ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => ScreenOrientation.LandscapeLeft,
        _ => VorbinOrientationManager.screenDirection,
    };

    /// <summary>
    /// The name is the last argument but is printed first, and left comes before right, unlike in
    /// the constructor: "Init Orientation Config Config AutoRotation:True,True,False,False".
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{5} Config {0}:{1},{2},{3},{4}",
        orientation, autorotateToLandscapeLeft, autorotateToLandscapeRight, autorotateToPortrait, autorotateToPortraitUpsideDown, name);
}
