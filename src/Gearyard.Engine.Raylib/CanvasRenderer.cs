namespace Gearyard.Engine.Raylib;

/// <summary>Draws the canvases over the cameras' pictures.</summary>
internal sealed class CanvasRenderer
{
    public void Draw(EngineRuntime rt) { }
    public void Unload() { }
}
