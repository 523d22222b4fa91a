namespace Gearyard.Content.World;

/// <summary>
/// The city's two materials: the atlas that nearly everything is drawn with, wrapping along u, and the
/// building fronts, whose texture wraps every storey along v, so a wall of any height is a few quads.
/// </summary>
internal enum CitySurface
{
    Atlas,
    Fronts,
}
