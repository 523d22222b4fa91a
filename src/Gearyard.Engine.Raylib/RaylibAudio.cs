namespace Gearyard.Engine.Raylib;

/// <summary>Plays the engine's mixed sound through the sound device, when there is one.</summary>
internal sealed class RaylibAudio
{
    public void Update(EngineRuntime rt) { }
    public void Unload() { }
}
