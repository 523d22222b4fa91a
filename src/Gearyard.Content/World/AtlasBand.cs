namespace Gearyard.Content.World;

/// <summary>
/// A horizontal band of the city's texture atlas. Its pattern repeats across the texture's width, so a
/// surface maps its length onto u (wrapping every <see cref="metresPerRepeat"/> metres) and its other
/// side onto the band's height.
/// </summary>
internal readonly record struct AtlasBand(float v0, float v1, float metresPerRepeat)
{
    /// <summary>The texture point <paramref name="along"/> metres into the pattern and <paramref name="across"/> (0..1) up the band.</summary>
    public Vector2 At(float along, float across) => new(along / metresPerRepeat, v0 + (v1 - v0) * across);
}
