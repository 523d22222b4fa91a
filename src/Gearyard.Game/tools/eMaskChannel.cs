namespace Gearyard.Game;

/// <summary>Which channel of a layer's mask says where the layer applies; RGBA weighs each channel by its own.</summary>
public enum eMaskChannel
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Alpha = 3,
    RGBA = 4,
}
