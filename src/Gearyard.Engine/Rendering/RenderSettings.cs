/*
 * A static front for the current RenderWorld's settings object, holding no values of its own.
 * Reads and writes go straight through to that object, which RenderWorld replaces with a fresh one
 * when the active scene unloads, so values set for one scene do not carry over to the next.
 */
namespace Gearyard.Engine.Rendering;

/// <summary>The active scene's ambient light, fog and sky; the sky material's "_Tint" (or colour) and "_Exposure" tint the sky.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Looked up on each access and not kept in a field, because a kept reference would go stale
    /// once the settings are replaced or another runtime becomes current.
    /// </summary>
    private static RenderSettingsState S => RenderWorld.Current.settings;

    public static AmbientMode ambientMode { get => S.ambientMode; set => S.ambientMode = value; }
    /// <summary>The flat ambient colour; the same value as <see cref="ambientSkyColor"/>.</summary>
    public static Color ambientLight { get => S.ambientSkyColor; set => S.ambientSkyColor = value; }
    public static Color ambientSkyColor { get => S.ambientSkyColor; set => S.ambientSkyColor = value; }
    public static Color ambientEquatorColor { get => S.ambientEquatorColor; set => S.ambientEquatorColor = value; }
    public static Color ambientGroundColor { get => S.ambientGroundColor; set => S.ambientGroundColor = value; }
    public static float ambientIntensity { get => S.ambientIntensity; set => S.ambientIntensity = value; }

    /// <summary>
    /// Off until set. The setters here store values as given, without range checks or adjusting
    /// related ones such as the start and end distances.
    /// </summary>
    public static bool fog { get => S.fog; set => S.fog = value; }
    public static FogMode fogMode { get => S.fogMode; set => S.fogMode = value; }
    public static Color fogColor { get => S.fogColor; set => S.fogColor = value; }
    public static float fogStartDistance { get => S.fogStartDistance; set => S.fogStartDistance = value; }
    public static float fogEndDistance { get => S.fogEndDistance; set => S.fogEndDistance = value; }
    public static float fogDensity { get => S.fogDensity; set => S.fogDensity = value; }

    public static Material? skybox { get => S.skybox; set => S.skybox = value; }
    public static Color skyTopColor { get => S.skyTopColor; set => S.skyTopColor = value; }
    public static Color skyHorizonColor { get => S.skyHorizonColor; set => S.skyHorizonColor = value; }
    public static Color skyBottomColor { get => S.skyBottomColor; set => S.skyBottomColor = value; }
    public static Light? sun { get => S.sun; set => S.sun = value; }
}
