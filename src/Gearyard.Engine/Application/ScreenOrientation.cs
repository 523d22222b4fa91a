namespace Gearyard.Engine;

/// <summary>How the screen is turned; <see cref="AutoRotation"/> lets it follow the device among the allowed ones.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}
