namespace Gearyard.Engine.Raylib;

/// <summary>
/// Extra drawing inside a camera's 3D pass (world-space canvases, particles, debug lines), run after the
/// scene's opaque and transparent objects while that camera's view and projection are set.
/// </summary>
internal static class CameraPass
{
    public static readonly List<Action<Rendering.Camera>> WorldDrawers = new();
}
