namespace Gearyard.Engine.Raylib;

/// <summary>What the last frame cost the GPU side: draw calls and the geometry sent through them.</summary>
public sealed class RenderStats
{
    public int DrawCalls;
    public int StaticBatchDraws;
    public int DynamicVertices;
    public int Cameras;

    internal void Reset() { DrawCalls = 0; StaticBatchDraws = 0; DynamicVertices = 0; Cameras = 0; }
}
