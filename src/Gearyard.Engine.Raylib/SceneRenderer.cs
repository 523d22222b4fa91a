namespace Gearyard.Engine.Raylib;

/// <summary>Draws every enabled camera's view of the scene.</summary>
internal sealed class SceneRenderer
{
    public void Draw(EngineRuntime rt) { }
    public void Unload() { }
}
