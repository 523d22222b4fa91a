namespace Gearyard.Engine.Raylib;

/// <summary>
/// What the last frame cost the GPU side: draw calls and the geometry sent through them, and the time spent
/// drawing the scene (which on the software renderer includes transforming and lighting its vertices),
/// the canvases and the overlay, and presenting the frame (where the software renderer fills the pixels).
/// </summary>
public sealed class RenderStats
{
    public int DrawCalls;
    public int StaticBatchDraws;
    public int DynamicVertices;
    public int Cameras;
    /// <summary>Vertices sent in the scene's draw calls, static batches included.</summary>
    public int Vertices;
    public double SceneMs, CanvasMs, OverlayMs, PresentMs;

    internal void Reset() { DrawCalls = 0; StaticBatchDraws = 0; DynamicVertices = 0; Cameras = 0; Vertices = 0; }
}
