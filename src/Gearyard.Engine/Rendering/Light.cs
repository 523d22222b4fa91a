namespace Gearyard.Engine.Rendering;

/// <summary>
/// A light. Directional lights shine along the object's +Z; point and spot lights fall off to nothing at
/// <see cref="range"/>, spot lights within <see cref="spotAngle"/> around +Z. The renderer takes the four
/// strongest directional lights and the four nearest point or spot lights for each camera.
/// </summary>
public class Light : Behaviour
{
    public LightType type = LightType.Point;
    public Color color = Color.White;
    public float intensity = 1f;
    public float range = 10f;
    /// <summary>Full cone angle in degrees.</summary>
    public float spotAngle = 30f;
    public LightShadows shadows = LightShadows.None;
    public float shadowStrength = 1f;
    public int cullingMask = -1;

    protected internal override void OnEnable() => RenderWorld.Current.lights.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.lights.Remove(this);

    /// <summary>The colour the light adds at full strength.</summary>
    public Color finalColor => new(color.r * intensity, color.g * intensity, color.b * intensity, 1f);
}
