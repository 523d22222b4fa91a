namespace Gearyard.Engine;

/// <summary>How the device is held; <see cref="Unknown"/>, <see cref="FaceUp"/> and <see cref="FaceDown"/> give no screen orientation.</summary>
public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}
